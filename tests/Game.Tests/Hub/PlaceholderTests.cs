using Engine.Input;
using Engine.UI;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Hub;

public class PlaceholderTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStandInGameShowsItsNameAndLeadsHomeByButtonOrBackKey(bool backKey)
    {
        using var world = new ShellWorld(0.05f);
        HubWorld.StoreExisting();
        HubWorld.ArriveHome(world);
        SceneManager.ins!.ChangeForm(nameof(FormUI.Form_Tutorial), 0f);
        Assert.True(world.Host.RunUntil(() => HubWorld.SceneName == nameof(FormUI.Form_Tutorial), 2f));
        // Gives the new form time to settle before its texts are read and its button is tapped.
        world.Host.StepSeconds(0.6f);
        var form = SceneManager.ins!.formCurrent!;
        var texts = form.GameObject.GetComponentsInChildren<Text>().Select(t => t.Value).ToList();
        Assert.Contains(texts, t => t.Contains("COMING SOON", StringComparison.Ordinal));
        // The scene identifiers carry this prefix, so finding it would mean an internal name had
        // reached the player.
        Assert.DoesNotContain(texts, t => t.Contains("Scene_", StringComparison.Ordinal));

        if (backKey) world.Host.PressKey(KeyCode.Escape);
        else HubWorld.Tap(world, form.Transform.FindDeep("BtnHome")!.GetComponent<Button>()!);
        Assert.True(world.Host.RunUntil(() => HubWorld.SceneName == nameof(FormUI.Form_Home), 2f));
    }
}
