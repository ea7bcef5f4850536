using Engine.Scenes;

namespace Game.Shell;

/// <summary>
/// Registers every scene the game opens by name. A scene whose own builder is registered (before or
/// after this) keeps it; the others get the shell's builder or a placeholder.
/// </summary>
public static class ShellScenes
{
    public const string Start = nameof(FormUI.Form_Loading);

    public static void RegisterAll()
    {
        Game.Core.GameIcons.Register();
        HubPopupTemplates.Register();
        Game.Popups.Endgame.EndGameTemplates.Register();
        Game.Popups.Skins.SkinShopTemplate.Register();
        Game.Popups.Spin.SpinTemplate.Register();
        Game.Popups.Spin.SpecialOfferTemplate.Register();
        Shardline.GlassSceneBuilder.Register();
        foreach (var id in Enum.GetValues<FormUI>())
        {
            if (id == FormUI.None || SceneRegistry.Contains(id.ToString())) continue;
            SceneRegistry.Register(id.ToString(), BuilderOf(id));
        }
    }

    /// <summary>Whether <paramref name="name"/> is a scene of the game rather than an engine demo.</summary>
    public static bool IsGameScene(string name) => Enum.TryParse<FormUI>(name, out var id) && id != FormUI.None && id.ToString() == name;

    private static Action<Scene> BuilderOf(FormUI id) => id switch
    {
        FormUI.Form_Loading => LoadingSceneBuilder.Build,
        FormUI.Form_Home => HomeSceneBuilder.Build,
        FormUI.Form_First_Offer => FirstOfferSceneBuilder.Build,
        FormUI.Form_Loading2 => scene => Dressed(SceneShell.Build<Form_Loading2>(id), scene),
        FormUI.Form_Tutorial => scene => Dressed(SceneShell.Build<FormBase>(id), scene),
        _ => scene => Dressed(SceneShell.Build<Form_GamePlay>(id), scene),
    };

    private static void Dressed(FormBase form, Scene scene) => PlaceholderScene.Dress(form, scene.Name);
}
