/*
 * Fills a scene with a shell form, a panel and a Sut_Dat_PopUpTest component on that panel, then
 * loops over the levels to lay out one button each. A press goes to Click_On_Btn_SS, which stores
 * the level counted from zero, saves the game and loads the snowball scene. Nothing is kept here
 * after Build returns; the button callbacks hold the popup.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Popups.Endgame;
using Game.Shell;

namespace Game.Minigames.SutDat;

/// <summary>Composes the developer popup's scene: a titled panel with a grid of buttons, each opening the snowball game at its level.</summary>
public static class Sut_Dat_PopUpTestSceneBuilder
{
    public const string SceneName = nameof(Sut_Dat_PopUpTest);
    public const int Levels = 10;
    public const int Columns = 2;

    private static readonly Vector2 PanelSize = new(920f, 1300f);
    private static readonly Vector2 ButtonSize = new(380f, 150f);
    private const float FirstRowY = -300f;
    private const float RowStep = 200f;
    private const float ColumnStep = 420f;

    private static readonly Color[] RowColors = [HubStyle.Green, HubStyle.Orange, HubStyle.Pink, HubStyle.Purple, HubStyle.SkyDeep];

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = HubStyle.SkyDeep;
        var form = SceneShell.Build<FormBase>(FormUI.None);
        HubStyle.Fill(form.Transform, "BackGround", HubStyle.Sky);
        var panel = EndGameUi.PanelWithShadow(form.Transform, "Panel", new Vector2(0f, -40f), PanelSize);
        EndGameUi.RibbonTitle(panel.Transform, "Ribbon", PanelSize.X * 0.74f, "SNOWBALL", HubStyle.SkyDeep);
        HubStyle.Label(panel.Transform, "Subtitle", HubStyle.Top, new Vector2(0f, -140f), new Vector2(840f, 70f), "Pick a level to play", 46f, HubStyle.Ink);
        var popup = panel.GameObject.AddComponent<Sut_Dat_PopUpTest>();
        for (var i = 0; i < Levels; i++)
        {
            // Declared inside the loop so each callback captures its own number; capturing i would
            // make each button open level 11.
            var level = i + 1;
            var (row, column) = (i / Columns, i % Columns);
            // Columns are centred on the panel: with two, x is -210 and 210. Level 4 has i = 3, so
            // row 1, column 1, at (210, -500).
            var at = new Vector2((column - (Columns - 1) / 2f) * ColumnStep, FirstRowY - row * RowStep);
            EndGameUi.Button(panel.Transform, "Level" + level, HubStyle.Top, at, ButtonSize, RowColors[row % RowColors.Length],
                RoundLevel.Caption(level), 56f, () => popup.Click_On_Btn_SS(level));
        }
    }
}
