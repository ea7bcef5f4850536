/*
 * Fills the scene shown before a mini-game with a background, a white panel, the game's banner and
 * name, and a loading text. SceneShell supplies the form on which everything is hung, and the
 * coming game is read from GameManager when the scene is built. If no game can be found, the same
 * layout is built with a tinted panel and an empty name.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game.Shell;

/// <summary>Composes the hop before a mini-game: a loading picture over the whole screen, the coming game's banner and name.</summary>
public static class Loading2SceneBuilder
{
    public static void Build(Scene scene)
    {
        scene.BackgroundColor = HubStyle.Sky;
        var form = SceneShell.Build<Form_Loading2>(FormUI.Form_Loading2);
        var root = form.Transform;
        // Made first, so that the panel added later lies over it.
        var back = UiObject.Create("BackGround", root);
        back.Stretch();
        form.backGround = back.GameObject.AddComponent<Image>();
        form.backGround.SetSprite(LoadingSceneBuilder.DayBackground);
        form.backGround.RaycastTarget = false;

        var panel = HubStyle.Box(root, "Panel", HubStyle.Middle, new Vector2(0f, 80f), new Vector2(820f, 640f), HubStyle.Panel);
        panel.RaycastTarget = false;
        var game = GameManager.ins;
        // The form number counts games from 1 and the array from 0, so form 1 reads entry 0. A
        // missing manager gives -1, and the range check below turns that, or a number past the
        // end, into no entry.
        var index = game == null ? -1 : (int)game.formGamePlay - 1;
        var entry = game != null && index >= 0 && index < game.listMiniGame.Length ? game.listMiniGame[index] : null;
        var picture = HubStyle.Box(panel.Transform, "Banner", HubStyle.Top, new Vector2(0f, -200f), new Vector2(640f, 320f), Color.White, entry?.spriteBanner ?? BuiltinSprites.Rounded);
        picture.RaycastTarget = false;
        // Without a game the banner would be a white box on a white panel, so it is tinted to stay
        // visible.
        if (entry == null) picture.Color = HubStyle.PanelShade;
        HubStyle.Label(panel.Transform, "GameName", HubStyle.Bottom, new Vector2(0f, 170f), new Vector2(760f, 100f), entry?.nameMinigame ?? "", 64f, HubStyle.Ink, TextAnchor.MiddleCenter, true);
        HubStyle.Label(panel.Transform, "Loading", HubStyle.Bottom, new Vector2(0f, 70f), new Vector2(760f, 70f), "LOADING...", 44f, HubStyle.Locked);
    }
}
