/*
 * Assembles the demo in code: scene colours and form first, then the arena, the characters and the
 * camera, and last the interface and round components. Everything is tied together through the
 * fields of one RoundKitDemoRound, which runs the play afterwards. The header and joystick hang
 * under the form, so the form has to exist before them.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;

namespace Game.Shell;

/// <summary>
/// A development scene made only of the round pieces: an arena, the user and three bots dressed by the
/// skin dresser, the header and the joystick; the first move starts a 10-second round that ends won.
/// </summary>
public static class RoundKitDemo
{
    public const string SceneName = "RoundKitDemo";
    public const float RoundSeconds = 10f;
    /// <summary>
    /// Also sets how far RoundKitDemoRound lets the user walk.
    /// </summary>
    public const float ArenaSize = 16f;

    private static readonly Color Sky = Color.FromHex("#8fd3ff");
    private static readonly Color Floor = Color.FromHex("#ffd166");
    private static readonly Color Rim = Color.FromHex("#ef476f");

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Sky;
        scene.AmbientLight = new Color(0.6f, 0.6f, 0.66f);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.None);
        WorldProps.Sun();
        var arena = new GameObject("Arena").Transform;
        // One unit thick and centred at -0.5, so its top lies at height 0, where the characters
        // are placed.
        WorldProps.Block("Floor", arena, new Vector3(0f, -0.5f, 0f), new Vector3(ArenaSize, 1f, ArenaSize), Floor);
        // Side takes only -1 and 1, giving rims at -8 and 8 on both axes.
        for (var side = -1; side <= 1; side += 2)
        {
            WorldProps.Block("RimX", arena, new Vector3(side * ArenaSize * 0.5f, 0.5f, 0f), new Vector3(0.6f, 1f, ArenaSize), Rim);
            WorldProps.Block("RimZ", arena, new Vector3(0f, 0.5f, side * ArenaSize * 0.5f), new Vector3(ArenaSize, 1f, 0.6f), Rim);
        }

        var round = new GameObject("RoundKitDemoRound").AddComponent<RoundKitDemoRound>();
        round.player = RoundCharacter.Build("Player", true, arena, new Vector3(0f, 0f, -2f));
        // The bots stand at x = -2.5, 0 and 2.5.
        for (var i = 0; i < 3; i++)
            round.bots.Add(RoundCharacter.Build("Bot" + i, false, arena, new Vector3((i - 1) * 2.5f, 0f, 2f)));
        WorldProps.Camera(new Vector3(0f, 11f, -13f), new Vector3(0f, 0f, 0.5f), 55f);

        // Saved levels count from 0, so a saved 0 reads "LEVEL 1".
        round.header = RoundHeader.Build(form.Transform, RoundLevel.Saved() + 1);
        round.joystick = RoundJoystick.Build<FixedJoystick>(form.Transform);
        round.start = round.GameObject.AddComponent<RoundStart>();
        // Both components read the same stick, so the push that starts the round also walks the
        // user.
        round.start.joystick = round.joystick;
        round.clock = round.GameObject.AddComponent<RoundClock>();
        round.clock.txt_Time = round.header.txt_Time;
        // RoundMusic reads its music field at each switch change, so it can be set after the
        // component is added.
        round.GameObject.AddComponent<RoundMusic>().music = SoundObjects.Music(arena);
    }
}
