using Engine.Objects;
using Game.Popups.Skins;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Hub;

public class SkinDressingTests
{
    private static int Dress(bool user)
    {
        var prefab = new Prefab("figure", () => HumanFigure.Build("figure", user).Root);
        return EngineObject.Instantiate(prefab).GetComponent<PlayerSkinManager>()!.idSkin;
    }

    [Fact]
    public void UserWearsTheProfileSkinAndBotsTakeTheOrderSkippingIt()
    {
        using var world = new ShellWorld();
        HubWorld.StoreExisting(s => s.idSkin = 5);
        StartupObject.Arrive();
        var game = ShellWorld.Game;
        game.skinIds = [9, 5, 14, 2, 7];
        game.soBotDaDuocMacSkin = 0;
        Assert.Equal(5, Dress(true));
        Assert.Equal(9, Dress(false));
        Assert.Equal(14, Dress(false));
        Assert.Equal(3, game.soBotDaDuocMacSkin);
        Assert.Equal(2, Dress(false));
        Assert.Equal(7, Dress(false));
        Assert.Equal(9, Dress(false));
        Assert.Equal(14, Dress(false));
    }

    [Fact]
    public void MoreBotsThanEntriesWrapRoundAndNoneWearsTheUserSkin()
    {
        using var world = new ShellWorld();
        HubWorld.StoreExisting(s => s.idSkin = 3);
        StartupObject.Arrive();
        ShellWorld.Game.ShuffleSkinIds();
        ShellWorld.Game.soBotDaDuocMacSkin = 0;
        var worn = new List<int>();
        for (var i = 0; i < 60; i++) worn.Add(Dress(false));
        Assert.DoesNotContain(3, worn);
        Assert.DoesNotContain(27, worn);
        Assert.Equal(26, worn.GetRange(0, 26).Distinct().Count());
        Assert.Equal(worn.GetRange(0, 26), worn.GetRange(26, 26));
    }

    [Fact]
    public void ShownSkinFollowsTheDressingAndPreviewsLeaveItAlone()
    {
        using var world = new ShellWorld();
        HubWorld.StoreExisting(s => s.idSkin = 6);
        StartupObject.Arrive();
        var skins = EngineObject.Instantiate(new Prefab("me", () => HumanFigure.Build("me", true).Root)).GetComponent<PlayerSkinManager>()!;
        var look = skins.characterSkin!;
        Assert.Same(SkinTable.Get(6), look.Look);
        skins.WearSkin_Force(-1);
        Assert.Same(SkinTable.Get(6), look.Look);
        skins.WearSkin_Force(11);
        Assert.Same(SkinTable.Get(11), look.Look);
        Assert.Equal(6, skins.idSkin);
        skins.ReloadSkin();
        Assert.Same(SkinTable.Get(6), look.Look);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(-2)]
    public void EverySkinIdHasALookAndUnknownIdsWearTheFirst(int id)
    {
        using var world = new ShellWorld();
        var figure = HumanFigure.Build("figure", false);
        var skins = figure.Skins;
        skins.WearSkin_Force(id);
        var expected = SkinTable.Get(SkinTable.IsValid(id) ? id : 0);
        Assert.Equal(28, SkinTable.Count);
        Assert.Same(expected, skins.characterSkin!.Look);
        Assert.All(skins.characterSkin.PartRenderers(Engine.Characters.SkinPart.Pants), r => Assert.Equal(expected.Pants, r.SharedMaterial.Color));
        Assert.Equal(expected.Hat != Engine.Characters.HatStyle.None, skins.characterSkin.Accessory != null);
    }

    [Fact]
    public void WithoutTheGameManagerABotWearsSkinZero()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        Assert.Equal(0, PlayerSkinManager.ChooseSkin(false));
    }

    [Fact]
    public void RagdollSetupSwitchesEveryActiveBodyUnderTheCharacter()
    {
        using var world = new ShellWorld();
        var figure = HumanFigure.Build("figure", false);
        var arm = figure.Root.Transform.FindDeep("upperarm_l")!.GameObject.AddComponent<Engine.Physics.Rigidbody>();
        var hidden = new GameObject("hidden", figure.Root.Transform);
        var hiddenBody = hidden.AddComponent<Engine.Physics.Rigidbody>();
        hidden.SetActive(false);
        figure.Skins.OnRagdoll();
        Assert.Equal([arm], figure.Skins.ragdoll);
        Assert.True(arm.IsKinematic);
        figure.Skins.Ragdoll_Setup(false);
        Assert.False(arm.IsKinematic);
        Assert.False(hiddenBody.IsKinematic);
    }
}
