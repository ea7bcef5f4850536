/*
 * Covers which skin a figure wears and how that skin is shown. The user takes the profile's skin,
 * while bots share one order list and one counter on the game manager, so the sequence of
 * dressings matters and tests set both before dressing anyone. Further tests check previews, the
 * fallback for unknown ids, outlines on characters with one model per skin, and the switching of
 * ragdoll bodies.
 */
using Engine.Objects;
using Game.Popups.Skins;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Hub;

public class SkinDressingTests
{
    /// <summary>
    /// Goes through Instantiate so that the figure dresses itself as a spawned one does. Each call
    /// with false moves the shared counter on.
    /// </summary>
    private static int Dress(bool user)
    {
        var prefab = new Prefab("figure", () => HumanFigure.Build("figure", user).Root);
        return EngineObject.Instantiate(prefab).GetComponent<PlayerSkinManager>()!.idSkin;
    }

    /// <summary>The user wears skin 5 and the bot order is 9, 5, 14, 2, 7, none taken yet.</summary>
    private static GameManager UserInFiveWithBotOrder()
    {
        HubWorld.StoreExisting(s => s.idSkin = 5);
        StartupObject.Arrive();
        var game = ShellWorld.Game;
        game.skinIds = [9, 5, 14, 2, 7];
        game.soBotDaDuocMacSkin = 0;
        return game;
    }

    [Fact]
    public void UserWearsTheProfileSkinAndBotsTakeTheOrderSkippingIt()
    {
        using var world = new ShellWorld();
        var game = UserInFiveWithBotOrder();
        Assert.Equal(5, Dress(true));
        Assert.Equal(9, Dress(false));
        Assert.Equal(14, Dress(false));
        // The counter holds the next position in the order and not the number of bots dressed: 9
        // at 0, the user's 5 skipped at 1 and 14 at 2 leave it at 3.
        Assert.Equal(3, game.soBotDaDuocMacSkin);
        Assert.Equal(2, Dress(false));
        Assert.Equal(7, Dress(false));
        // The list of five is used up after 7, so the order starts again from 9.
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
        // Of the 28 skins, bots get neither 27 nor the user's 3, which leaves 26. The next 26
        // repeat them in the same order, so wrapping round does not shuffle again.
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
        // An id of -1 leaves the look as it is, unlike the other unknown ids, which fall back to
        // skin 0.
        skins.WearSkin_Force(-1);
        Assert.Same(SkinTable.Get(6), look.Look);
        skins.WearSkin_Force(11);
        Assert.Same(SkinTable.Get(11), look.Look);
        // A forced skin changes only the look. The worn id stays 6, and that is what lets
        // ReloadSkin undo the preview.
        Assert.Equal(6, skins.idSkin);
        skins.ReloadSkin();
        Assert.Same(SkinTable.Get(6), look.Look);
    }

    /// <summary>
    /// Valid ids run from 0 to 27, so 28 and -2 lie just outside on either side and must give the
    /// look of skin 0.
    /// </summary>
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

    [Theory]
    [InlineData("figure")]
    [InlineData("parts")]
    public void AUserFigureBuiltAtRunTimeWearsTheUserSkinAndTakesNoBotSkin(string how)
    {
        using var world = new ShellWorld();
        var game = UserInFiveWithBotOrder();
        PlayerSkinManager skins;
        if (how == "figure")
        {
            skins = HumanFigure.Build("me", true).Skins;
        }
        else
        {
            var root = Engine.Characters.CharacterBuilder.Build(SkinTable.Get(0), "me");
            skins = root.AddComponent<PlayerSkinManager>();
            // Set only after the component has been added, so the skin must not be settled before
            // this point. Choosing as a bot too early would take 9 and move the counter.
            skins.isUser = true;
        }
        world.Host.Step();
        Assert.Equal(5, skins.idSkin);
        Assert.Same(SkinTable.Get(5), skins.characterSkin!.Look);
        Assert.Equal(0, game.soBotDaDuocMacSkin);
        // The first bot still gets the first entry, which confirms that the user's figure took
        // nothing from the order.
        Assert.Equal(9, HumanFigure.Build("bot", false).Skins.idSkin);
    }

    /// <summary>A character with one model per skin, the outline switch as given.</summary>
    private static PlayerSkinManager Modelled(bool outlines, bool on, int colour)
    {
        var prefab = new Prefab("modelled", () =>
        {
            var root = new GameObject("modelled");
            var skins = root.AddComponent<PlayerSkinManager>();
            // The gap at index 1 stands for a skin without a model, which the code that switches
            // models has to tolerate.
            skins.listSkin = [new GameObject("skin0", root.Transform), null, new GameObject("skin2", root.Transform)];
            skins.isAddOutline = outlines;
            skins.isOutlineOn = on;
            skins.idMaterialOutline = colour;
            return root;
        });
        return EngineObject.Instantiate(prefab).GetComponent<PlayerSkinManager>()!;
    }

    [Fact]
    public void OutlinesAreAddedOncePerShownSkinAndFollowTheSwitch()
    {
        using var world = new ShellWorld();
        var skins = Modelled(true, true, 1);
        var first = skins.listSkin[0]!;
        Assert.True(first.ActiveSelf);
        Assert.False(skins.listSkin[2]!.ActiveSelf);
        var outline = Assert.Single(skins.list_Outlines);
        Assert.Same(first.GetComponent<Engine.Rendering.Outline>(), outline);
        Assert.Equal(1, outline.ColorIndex);
        Assert.False(outline.Hidden);

        skins.ReloadSkin();
        // Showing the same skin again must reuse its outline; a second entry would mean a
        // duplicate component.
        Assert.Single(skins.list_Outlines);
        skins.idSkin = 2;
        skins.ReloadSkin();
        Assert.False(first.ActiveSelf);
        Assert.Equal(2, skins.list_Outlines.Count);
        Assert.Same(skins.listSkin[2]!.GetComponent<Engine.Rendering.Outline>(), skins.list_Outlines[1]);

        // The colour is changed by hand as a marker. The next call repeats the values already in
        // force, on and 1, so it must return without repainting and the 0 survives.
        skins.list_Outlines[1].ColorIndex = 0;
        skins.ReloadOutline(true, 1);
        Assert.Equal(0, skins.list_Outlines[1].ColorIndex);

        // Now the values differ, so the change reaches the outlines of all skins shown so far,
        // including the model that is switched off at the moment.
        skins.ReloadOutline(false, 0);
        Assert.All(skins.list_Outlines, o => Assert.True(o.Hidden));
        Assert.All(skins.list_Outlines, o => Assert.Equal(0, o.ColorIndex));
        Assert.False(skins.isOutlineOn);
    }

    [Fact]
    public void WithoutTheOutlineSwitchNoOutlineIsEverAdded()
    {
        using var world = new ShellWorld();
        // The outline is on and has a colour, but isAddOutline is false and overrides both,
        // through instantiation, reload and an explicit ReloadOutline.
        var skins = Modelled(false, true, 1);
        skins.idSkin = 2;
        skins.ReloadSkin();
        skins.ReloadOutline(true, 0);
        Assert.Empty(skins.list_Outlines);
        Assert.All(new[] { skins.listSkin[0]!, skins.listSkin[2]! }, m => Assert.Null(m.GetComponent<Engine.Rendering.Outline>()));
    }

    [Fact]
    public void WithoutTheGameManagerABotWearsSkinZero()
    {
        // A bare host creates no game manager, so there is no order list to draw from and the
        // choice falls back to 0.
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
        // Switched off before OnRagdoll gathers the bodies, because the search takes active
        // objects only. The list then holds the arm alone.
        hidden.SetActive(false);
        figure.Skins.OnRagdoll();
        Assert.Equal([arm], figure.Skins.ragdoll);
        // OnRagdoll also makes the gathered bodies kinematic, which holds them still until
        // Ragdoll_Setup(false) hands them to the physics.
        Assert.True(arm.IsKinematic);
        figure.Skins.Ragdoll_Setup(false);
        Assert.False(arm.IsKinematic);
        Assert.False(hiddenBody.IsKinematic);
    }
}
