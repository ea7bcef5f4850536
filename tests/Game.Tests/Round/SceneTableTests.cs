/*
 * Builds the scenes listed in ShellScenes.Table inside a headless GameWorld and checks what their
 * builders leave behind. Scenes feeds the table's names to the theory, which opens and loads one
 * scene per case, checks the shared manager and the sounds, then takes that scene's entry in Wired
 * and passes each "Type.field" string to AssertWired. AssertWired resolves the string by
 * reflection and looks at the live components, so a scene must already be loaded when it runs. Two
 * further tests cover the table itself: unique names and build indices, and loading by index. Each
 * test that loads a scene owns its own world and disposes it at the end.
 */
using System.Reflection;
using Engine.Objects;
using Engine.Scenes;
using Game.Core;
using Game.Minigames.Redlight;
using Game.Shell;
using Game.UiToolkit;
using Shardline;

namespace Game.Tests.Round;

/// <summary>Every scene of the one table builds headless as a player arrives in it, with what its builder must wire.</summary>
public sealed class SceneTableTests
{
    /// <summary>Per scene, the "Type.field" references its builder must set (a silent "?." on a missing one hides the fault).</summary>
    private static readonly Dictionary<string, string[]> Wired = new()
    {
        [nameof(FormUI.GlassGameAddAsset)] =
        [
            "GlassGameHandle.canvasMain", "GlassGameHandle.canvasControl", "GlassGameHandle.canvasSelect", "GlassGameHandle.buttonSetting",
            "ManageUIGlass.tmp_textCountdown", "ManageUIGlass.levelText", "ManageUIGlass.btStart", "ManageUIGlass.settingButton",
            "GenGlass.GoalObj", "GenGlass.groundStart", "ManageCamGlass.player", "ManageCamGlass.sound", "ManageSoundGlassGame.audioStartGame",
        ],
        [RedLightSceneBuilder.SceneName] =
        [
            "RedLightGreenLight.doll", "RedLightGreenLight.myPlayer", "RedLightGreenLight.tran_Finish", "RedLightGreenLight.obj_EffectRedLight",
            "Form_GamePlay.txt_Time", "Form_GamePlay.soundLast10Serconds", "Form_GamePlay.redLightGreenLight",
            "Doll.twn_Head", "Doll.audioSing", "Doll.audioTurnAround", "Doll.obj_ImgGreenLight", "Doll.obj_ImgRedLight",
            "PlayerBase.animator", "PlayerBase.rigid", "PlayerBase.playerSkinManager", "PlayerBase.audio_Die", "PlayerBase.audio_Run",
        ],
        [nameof(FormUI.Scene_Cavoi)] =
        [
            "Cavoi_GameManager.light1", "Cavoi_GameManager.light2", "Cavoi_GameManager.light3", "Cavoi_GameManager.conCaVoi",
            "Cavoi_GameManager.soundWhale", "Cavoi_GameManager.soundVacuum", "Cavoi_GameManager.bgmGame", "Cavoi_GameManager.windVFXpowWhale",
            "Cavoi_GameManager.rainVFX", "Cavoi_GameManager.panelPow", "Cavoi_GameManager.txt_time", "Cavoi_GameManager.txt_time_revive",
            "Cavoi_GameManager.levelText", "Cavoi_GameManager.numCharacterText", "Cavoi_GameManager.miniGameInfo", "Cavoi_GameManager.obj_time_revive",
            "Cavoi_GameManager.startPanel", "Cavoi_GameManager.hamTren", "Cavoi_GameManager.hamDuoi", "Cavoi_GameManager.duoiCavoi",
            "Cavoi_GameManager.directLight", "Cavoi_GameManager.soundObject", "Cavoi_GameManager.fireworkPrefabs", "Cavoi_GameManager.matCaVoi",
            "Cavoi_GameManager.mainCamera", "Cavoi_GameManager.canvasGroup", "Cavoi_GameManager.joystick", "Cavoi_GameManager.cavoi_Level",
            "Cavoi_Player.soundObject", "Cavoi_Player.playerAnimator", "Cavoi_Player.joystick", "Cavoi_Player.skin", "Cavoi_Player.player_rb",
            "Cavoi_Player.leftFootStep", "Cavoi_Bot.soundObject", "Cavoi_Bot.bot_rigid", "Cavoi_Bot.bot_agent", "Cavoi_Bot.bot_animator",
            "Cavoi_Bot.footStep", "Cavoi_Trap.trap_rb", "Cavoi_Trap.soundObject", "Tumblerun_ObjectPooling.poolDictionary",
        ],
        [nameof(FormUI.Scene_LuonLach)] =
        [
            "LuonLach_GameManager.mainCamera", "LuonLach_GameManager.playerPrefab", "LuonLach_GameManager.countdownGameText",
            "LuonLach_GameManager.numCharacterText", "LuonLach_GameManager.levelText", "LuonLach_GameManager.miniGameInfo",
            "LuonLach_GameManager.startGamePanel", "LuonLach_GameManager.tutPanel", "LuonLach_GameManager.sfxTrap", "LuonLach_GameManager.bgm",
            "LuonLach_GameManager.joystick", "LuonLach_GameManager.fireworkPrefabs", "LuonLach_GameManager.objectPooling",
            "LuonLach_Player.joystick", "LuonLach_Player.sfxChar", "LuonLach_Player.pSkin", "LuonLach_Player.ragdoll", "LuonLach_Player.skin",
            "LuonLach_Bot.agent", "LuonLach_Bot.botAnimator", "LuonLach_Bot.ragdoll", "LuonLach_Trap.chop",
        ],
        [nameof(FormUI.Scene_PerfectMatch)] =
        [
            "PerfectMatch_LevelManager.botPrefab", "PerfectMatch_LevelManager.level3x3", "PerfectMatch_LevelManager.level4x4",
            "PerfectMatch_LevelManager.levelText", "PerfectMatch_LevelManager.numCharacterText", "PerfectMatch_LevelManager.clockText",
            "PerfectMatch_LevelManager.countdownText", "PerfectMatch_LevelManager.miniGameInfo", "PerfectMatch_LevelManager.dragToMove",
            "PerfectMatch_LevelManager.soundGame", "PerfectMatch_LevelManager.soundWave", "PerfectMatch_LevelManager.fireworkPrefabs",
            "PerfectMatch_LevelManager.canvasGroup", "PerfectMatch_PlayerControll.joystick", "PerfectMatch_PlayerControll.soundPush",
            "PerfectMatch_PlayerControll.dauNhanVat", "PerfectMatch_PlayerControll.explodeEffect", "PerfectMatch_PlayerControll.playerAnimator",
            "PerfectMatch_PlayerControll.hipTransform", "PerfectMatch_Player.soundObject", "PerfectMatch_Player.ragdoll", "PerfectMatch_Player.ri",
            "PerfectMatch_LevelManager.playerPrefab", "PerfectMatch_LevelManager.mainCamera", "PerfectMatch_LevelManager.time48sAnim",
            "PerfectMatch_GameManager.playerPrefab", "PerfectMatch_GameManager.mainCamera", "PerfectMatch_GameManager.time48sAnim",
            "PerfectMatch_Bot.agent", "PerfectMatch_Bot.ragdoll", "PerfectMatch_Bot.dauNhanVat", "PerfectMatch_Bot.hipTransform",
            "PerfectMatch_Bot.botRigidbody", "PerfectMatch_Bot.botCollider", "PerfectMatch_Bot.botAnimator", "PerfectMatch_Bot.soundObject",
            "PerfectMatch_UIManager.tutPanel", "PerfectMatch_UIManager.mainCamera", "PerfectMatch_UIManager.joystick", "RoundMusic.music",
        ],
        [nameof(FormUI.Scene_BatGa)] =
        [
            "BatGa_GameManager.chickenParent", "BatGa_GameManager.chickenBase", "BatGa_GameManager._playerTransform", "BatGa_GameManager.text_Time",
            "BatGa_GameManager.levelText", "BatGa_GameManager.tutorialPanel", "BatGa_GameManager.attack_Btn", "BatGa_GameManager.fireworkPrefabs",
            "BatGa_GameManager.minigameInfo", "BatGa_GameManager.countDownPanel", "BatGa_GameManager.countDownText", "BatGa_GameManager.hideUIButton",
            "BatGa_GameManager.scorePanel", "BatGa_GameManager.setting_Btn", "BatGa_GameManager.filterpanel", "BatGa_GameManager.offerLight",
            "BatGa_GameManager.BatGa_level", "BatGa_GameManager.bgmGame", "BatGa_GameManager.mainCamera",
            "BatGa_PlayerController._joystick", "BatGa_PlayerController._characterAnim", "BatGa_PlayerController.chickenHoldingPlace",
            "BatGa_PlayerController._characterMark", "BatGa_BotController.navMeshAgent", "BatGa_BotController._characterAnim",
            "BatGa_BotController.chickenHoldingPlace", "BatGa_MainCamera._playerPos",
        ],
        [nameof(FormUI.Scene_DapChuot)] =
        [
            "DapChuot_GameManager.mainCamera", "DapChuot_GameManager.bgmGame", "DapChuot_GameManager.countdownStartGameText",
            "DapChuot_GameManager.countdownStartGamePanel", "DapChuot_GameManager.fireworkPrefabs", "DapChuot_GameManager.miniGameInfo",
            "DapChuot_GameManager.levelText", "DapChuot_GameManager.countdown30sText", "DapChuot_GameManager.tutPanel", "DapChuot_GameManager.startPanel",
            "DapChuot_GameManager.ligh1", "DapChuot_GameManager.player", "DapChuot_GameManager.bot4", "DapChuot_GameManager.hangChuotPlayer",
            "DapChuot_GameManager.hangChuot4", "DapChuot_GameManager.UI_player", "DapChuot_GameManager.UI_bot4", "DapChuot_GameManager.level",
            "DapChuot_GameManager.canvasGroup", "DapChuot_setUpBot.levelSetup", "RoundMusic.music",
            "DapChuot_Lane.conChuot", "DapChuot_Lane.scoreText", "DapChuot_Lane.smokeEffect", "DapChuot_Lane.defaultMaterial", "DapChuot_Lane.lightMaterial",
            "DapChuot_Lane.hammer", "DapChuot_Lane.effHideHammer", "DapChuot_Lane.playerSound", "DapChuot_Lane.mouseSound",
            "DapChuot_Player.animator", "DapChuot_Bot.botAnimator", "DapChuot_Rotation.characterTransform", "Tumblerun_ObjectPooling.poolDictionary",
        ],
        [nameof(FormUI.Scene_BongBauDuc)] =
        [
            "BongBauDuc_GameManager.mainCamera", "BongBauDuc_GameManager.playerPrefab", "BongBauDuc_GameManager.startGamePanel",
            "BongBauDuc_GameManager.countdownRunGameText", "BongBauDuc_GameManager.levelText", "BongBauDuc_GameManager.numCharacterText",
            "BongBauDuc_GameManager.miniGameInfo", "BongBauDuc_GameManager.fireworkPrefabs", "BongBauDuc_GameManager.sfxGame",
            "BongBauDuc_GameManager.bgmGame", "BongBauDuc_GameManager.joystick", "BongBauDuc_GameManager.playerObject",
            "BongBauDuc_lightAndGate.gateLight", "BongBauDuc_lightAndGate.lightDanger",
            "BongBauDuc_Player.joystick", "BongBauDuc_Player.playerAnimator", "BongBauDuc_Player.playerRigidbody", "BongBauDuc_Player.sfxGame",
            "BongBauDuc_Player.collisionEff", "BongBauDuc_Player.ragdoll", "BongBauDuc_Player.skin",
            "BongBauDuc_Bot.agent", "BongBauDuc_Bot.botAnimator", "BongBauDuc_Bot.botRidig", "BongBauDuc_Bot.dieEff", "BongBauDuc_Bot.ragdoll",
        ],
        [Game.Minigames.NemBong.NemBongSceneBuilder.SceneName] =
        [
            "TimeGame_Manager.readFileCSV", "TimeGame_Manager.bgmGame", "TimeGame_Manager.countdownStartGameText", "TimeGame_Manager.tutPanel",
            "TimeGame_Manager.countdownStartGamePanel", "TimeGame_Manager.miniGameInfo", "TimeGame_Manager.countdown30sText",
            "NemBong_GameManager.boxUp", "NemBong_GameManager.boxDown", "NemBong_GameManager.boxLeft", "NemBong_GameManager.boxRight", "NemBong_GameManager.txtLevel",
            "NemBong_Goal.goal1", "NemBong_Goal.goal4", "NemBong_Goal.x3Visual", "NemBong_Goal.CrabModel", "NemBong_Goal.crabUp",
            "NemBong_ReadFileCSV.box_1", "NemBong_ReadFileCSV.box_4", "NemBong_ReadFileCSV.timeManager",
            "NemBong_Player.txtPoint", "NemBong_Player.panelPoint", "NemBong_Player.anim", "NemBong_Player.mainCamera",
            "NemBong_AnimEventPlayer.nem_bong_player", "NemBong_AnimEventPlayer.rightHandFollowObject", "NemBong_Bot.controller",
        ],
        [nameof(FormUI.Tumblerun_GamePlay)] =
        [
            "Tumblerun_GameManager.botPrefab", "Tumblerun_GameManager.characterAmount", "Tumblerun_GameManager.miniGameInfo",
            "Tumblerun_GameManager.gameplayPanel", "Tumblerun_GameManager.endGamePanel", "Tumblerun_GameManager.tutPanel",
            "Tumblerun_GameManager.rewardBlock", "Tumblerun_GameManager.crown", "Tumblerun_GameManager.arrow", "Tumblerun_GameManager.dieEff",
            "Tumblerun_GameManager.countDownTxt", "Tumblerun_GameManager.levelText", "Tumblerun_GameManager.playerController",
            "Tumblerun_GameManager.music", "RoundMusic.music", "Tumblerun_MapGenerator.floorPrefabs", "Tumblerun_MapGenerator.objectPooling",
            "Tumblerun_PlayerController.mainCamera", "Tumblerun_PlayerController.anim", "Tumblerun_PlayerController.tran_Rotate",
            "Tumblerun_PlayerController.groundCheck", "Tumblerun_PlayerController.arrow", "Tumblerun_PlayerController.playerBase",
            "Tumblerun_PlayerController.ActionSound", "Tumblerun_PlayerController.body", "Tumblerun_PlayerController.fireworkPrefabs",
            "Tumblerun_PlayerController.gameManager", "Tumblerun_BotPlayer.anim", "Tumblerun_BotPlayer.body", "Tumblerun_BotPlayer.groundCheck",
            "Tumblerun_BotPlayer.mapGenerator", "Tumblerun_BotPlayer.gameManager", "Tumblerun_CameraManager.target",
            "Tumblerun_RewardBlock._player", "Tumblerun_Floor.mat", "Tumblerun_Floor.tileMesh",
        ],
        [nameof(FormUI.Sailing_Long)] =
        [
            "SailingGameManager.startPanel", "SailingGameManager.gameplayPanel", "SailingGameManager.winPanel", "SailingGameManager.playerPrefab",
            "SailingGameManager.countDownTxt", "TrapManager.fishTrap", "TrapManager.bombTrap", "Trap1.m_Rigidbody", "CameraFollow.player",
            "KayakController.floatingObject", "KayakController.flickerObject", "KayakController.rb", "KayakController.arrow",
            "SailingBot.floatingObject", "SailingBot.rb", "FloatingObject.rb", "PlayerDie.padle", "PlayerDie.paddleRb", "RoundMusic.music",
        ],
        [RoundKitDemo.SceneName] =
        [
            "RoundKitDemoRound.player", "RoundKitDemoRound.header", "RoundKitDemoRound.joystick", "RoundKitDemoRound.start", "RoundKitDemoRound.clock",
            "RoundHeader.txt_Time", "RoundHeader.levelText", "RoundHeader.btn_Settings", "RoundHeader.pause", "RoundClock.txt_Time", "RoundStart.joystick",
        ],
        [UIToolkitDemoBuilder.SceneName] =
        [
            "ToolkitDemo.wheel", "ToolkitDemo.wheelCaption", "ToolkitDemo.carousel", "ToolkitDemo.carouselEffect", "ToolkitDemo.rewards", "ToolkitDemo.panel",
            "LuckyWheelController.Wheel", "LuckyWheelController.Arrow", "MyScrollView.content", "MyScrollView.prefabItem", "MyScrollView.ViewportRect",
            "MySlider.imgFill", "MySlider.handle", "SliderHandleBackground.handle", "SliderHandlePiggy.handle",
            "RewardEffectController.prefabStar", "RewardEffectController.prefabCoin", "RewardEffectController.prefabGoldenTicket",
            "RewardEffectController.prefabFuel", "RewardEffectController.prefabText", "RewardEffectController.curveText",
        ],
    };

    /// <summary>
    /// Hands out names only, so the test runner shows one readable case per scene and the test
    /// looks the entry up again. A row added to the table becomes a case with no change here. It
    /// has to stay public and static, because MemberData finds it by name through reflection.
    /// </summary>
    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var entry in ShellScenes.Table) data.Add(entry.Name);
        return data;
    }

    /// <summary>
    /// Runs once for each name from Scenes. The checks go from general to specific: the load
    /// itself, the manager objects, the sounds, then the references listed in Wired. A failed
    /// assert ends the case, so a later check can rely on the earlier ones.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void SceneBuildsHeadlessWithItsReferencesWired(string name)
    {
        // The using declaration disposes the world when the test leaves, also after a failed
        // assert. The static accessors below, such as GameWorld.SceneName and SceneManager.ins,
        // are read while it is still alive.
        using var world = new GameWorld();
        // The name comes from the same table, so the lookup is expected to succeed and the null
        // warning is suppressed.
        var entry = ShellScenes.Find(name)!;
        // Open and then LoadScene must both return true for the same name. A refusal by either
        // stops the case here, before the later checks read the state of a scene that did not
        // load.
        Assert.True(GameBoot.Open(name));
        Assert.True(world.Host.LoadScene(name));
        Assert.Equal(name, GameWorld.SceneName);
        // The host's active scene must report the index from the table row, which ties the loaded
        // scene to its entry by number as well as by name.
        Assert.Equal(entry.BuildIndex, world.Host.ActiveScene.BuildIndex);
        var manager = SceneManager.ins;
        Assert.NotNull(manager);
        Assert.NotNull(manager.formCurrent);
        Assert.NotNull(manager.popupCanvas);
        Assert.NotNull(manager.obj_BlockInput);
        // Applies only where the scene name is also a FormUI member: for "Scene_Cavoi" the parse
        // succeeds and the current form must carry FormUI.Scene_Cavoi. A scene named outside the
        // enum has no id to compare and skips the check.
        if (Enum.TryParse<FormUI>(name, out var id)) Assert.Equal(id, manager.formCurrent.idForm);

        // A scene without a SoundObject passes, as the loop then has nothing to visit; one that
        // has them must have each fully set up.
        foreach (var sound in EngineObject.FindObjectsOfType<SoundObject>(true))
        {
            // Assert.True is used here because it accepts a message, so a failure names the object
            // at fault; Assert.NotNull takes none.
            Assert.True(sound.audioSource != null, sound.GameObject.Name + " has no audio source");
            // The pattern rejects a null array as well as an empty one, which is why the next line
            // can loop over the list without a null check of its own.
            Assert.True(sound.listDataSound is { Length: > 0 }, sound.GameObject.Name + " has no sounds");
            // Each entry is looked at, so one missing clip among several good ones fails the
            // scene.
            foreach (var data in sound.listDataSound!) Assert.True(data.clip != null, sound.GameObject.Name + " has a sound without a clip");
        }
        // A scene without an entry in Wired gets an empty array, so it passes on the general
        // checks above alone. Keys are compared as exact strings and must therefore equal the name
        // in the table, including case.
        foreach (var reference in Wired.GetValueOrDefault(name, []))
            AssertWired(reference);
    }

    /// <summary>
    /// Works on the table's data without creating a world or loading a scene. It guards what
    /// lookups by name and by number depend on: each of the two must point to a single row.
    /// </summary>
    [Fact]
    public void TableHoldsEachNameAndBuildIndexOnceWithTheSnowballSceneAtFour()
    {
        // Names and indices are collected separately so that either kind of duplicate is caught by
        // itself. The names set is used again below, once the loop has filled it.
        var names = new HashSet<string>();
        var indices = new HashSet<int>();
        foreach (var entry in ShellScenes.Table)
        {
            Assert.True(names.Add(entry.Name), entry.Name + " is listed twice");
            // Add returns false for a value already in the set. If two rows had index 4, the
            // second Add(4) would return false and the message would read "build index 4 is used
            // twice".
            Assert.True(indices.Add(entry.BuildIndex), "build index " + entry.BuildIndex + " is used twice");
        }
        // The check goes one way: each FormUI member except None must have a row, while the table
        // may also hold names that are not in the enum. A new FormUI member therefore needs a row
        // before this passes.
        foreach (var id in Enum.GetValues<FormUI>())
            if (id != FormUI.None) Assert.Contains(id.ToString(), names);
        // The literal 4 pins the number itself. Comparing with ShellScenes.SnowballIndex would
        // still pass if the constant and the row were changed together.
        Assert.Equal(4, ShellScenes.Find("Scene_SutDat")!.BuildIndex);
        // Three cases for IsGameScene: a mini-game gives true, the demo round gives false, and a
        // name that is in no row gives false instead of throwing.
        Assert.True(ShellScenes.IsGameScene(RedLightSceneBuilder.SceneName));
        Assert.False(ShellScenes.IsGameScene(RoundKitDemo.SceneName));
        Assert.False(ShellScenes.IsGameScene("NoSuchScene"));
    }

    /// <summary>
    /// Follows the route that loads by number instead of name, through SceneLoader, and checks that
    /// the number leads to the same scene as the table says.
    /// </summary>
    [Fact]
    public void LoadingByBuildIndexFourOpensTheSnowballScene()
    {
        using var world = new GameWorld();
        // Starting from the home scene makes the name check below meaningful, since the name has
        // to change from Form_Home to Scene_SutDat.
        world.Arrive(nameof(FormUI.Form_Home));
        // The load is asynchronous and completes as the host is stepped, so RunUntil drives frames
        // until the operation reports done. If that takes longer than two seconds, RunUntil
        // returns false and the test fails.
        var op = SceneLoader.LoadAsync(ShellScenes.SnowballIndex);
        Assert.True(world.Host.RunUntil(() => op.IsDone, 2f));
        Assert.Equal("Scene_SutDat", GameWorld.SceneName);
        // Asks the registry the opposite question, from name to index, so both directions must
        // agree on 4.
        Assert.Equal(4, SceneRegistry.IndexOf("Scene_SutDat"));
    }

    /// <summary>
    /// Checks one "Type.field" entry against the loaded scene in four steps: the type exists, it
    /// has the field, the scene has at least one such component, and the field is set on each of
    /// them. Every step has its own message, so a misspelt entry can be told apart from a builder
    /// that left a reference out.
    /// </summary>
    private static void AssertWired(string reference)
    {
        // Splits at the first dot: "Doll.audioSing" gives dot = 4, so the type is "Doll" and the
        // field "audioSing". An entry without a dot gives -1, and the slice below throws.
        var dot = reference.IndexOf('.');
        var typeName = reference[..dot];
        var field = reference[(dot + 1)..];
        // Matches the simple name without its namespace, in the assembly that holds ShellScenes,
        // and takes the first hit. Entries can stay short this way, but the type names they use
        // need to be unique in that assembly.
        var type = Array.Find(typeof(ShellScenes).Assembly.GetTypes(), t => t.Name == typeName)!;
        Assert.True(type != null, "no type " + typeName);
        // Finds public instance fields, inherited ones included. A private field, a static field
        // or a property gives null and is reported as "no field", so making a listed field private
        // breaks this test.
        var info = type.GetField(field, BindingFlags.Public | BindingFlags.Instance);
        Assert.True(info != null, "no field " + reference);
        var found = false;
        // The type is known only at run time and cannot be a generic argument, so all components
        // are fetched and filtered in the loop.
        foreach (var component in EngineObject.FindObjectsOfType<Component>(true))
        {
            // Accepts subclasses too, so an entry that names a base class covers the components
            // derived from it.
            if (!type.IsInstanceOfType(component)) continue;
            found = true;
            // Set means not null: GetValue returns a plain object, so an empty collection or a
            // zero number passes. One unset instance is enough to fail, and the message names its
            // object.
            Assert.True(info.GetValue(component) != null, reference + " is not set on " + component.GameObject.Name);
        }
        // Without this flag, a scene lacking the component would pass, because the loop would have
        // compared nothing.
        Assert.True(found, "the scene has no " + typeName);
    }
}
