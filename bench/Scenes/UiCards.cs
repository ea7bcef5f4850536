/*
 * Measures the cost of scrolling and redrawing a long masked UI list. Setup builds the canvas, the
 * clipped view and its content column, then presses the pointer down. Each Step moves that held
 * pointer and advances the host one step, so Setup must run before Step and Teardown comes last.
 * The host and the frame count are the only state carried between calls.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Bench.Scenes;

/// <summary>A scroll view of 60 cards (picture, two labels, a button) in a vertical layout, dragged up and down.</summary>
internal sealed class UiCards : IBenchScene
{
    private HeadlessHost? host;
    private int frame;

    public string Name => "ui";

    public int Iterations => 2000;

    public void Setup()
    {
        host = new HeadlessHost(1f / 60f);
        var canvas = UiObject.CreateCanvas("Canvas");
        var view = UiObject.Create("View", canvas.Transform);
        view.SizeDelta = new Vector2(900, 1400);
        view.GameObject.AddComponent<Image>();
        view.GameObject.AddComponent<Mask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = UiObject.Create("Content", view.Transform);
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 16;
        layout.ChildControlWidth = true;
        layout.ChildForceExpandWidth = true;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        // The cards are far taller than the view, which gives the drag room to scroll: 60 cards of
        // 180 and 59 gaps of 16 come to 11744, against a view height of 1400.
        for (var i = 0; i < 60; i++)
        {
            var card = UiObject.Create("Card" + i, content.Transform);
            card.SizeDelta = new Vector2(0, 180);
            card.GameObject.AddComponent<Image>().SetSprite(BuiltinSprites.Rounded);
            var icon = UiObject.Create("Icon", card.Transform);
            icon.GameObject.AddComponent<Image>().SetSprite(BuiltinSprites.Star);
            var title = UiObject.Create("Title", card.Transform);
            title.Stretch();
            title.GameObject.AddComponent<Text>().Value = "Card <b>" + i + "</b>";
            var stats = UiObject.Create("Stats", card.Transform);
            stats.Stretch();
            stats.GameObject.AddComponent<Text>().Value = "Wins 3  Losses 1";
            var button = UiObject.Create("Play", card.Transform);
            button.GameObject.AddComponent<Image>();
            button.GameObject.AddComponent<Button>();
        }
        host.PointerDown(new Vector2(540, 960));
    }

    public void Step()
    {
        frame++;
        // The drag starts from the pressed point, so the first move is small (frame 1 gives about
        // y = 980). It then swings between 560 and 1360, with one full swing taking about 126
        // frames.
        host!.PointerMove(new Vector2(540, 960 + 400 * MathF.Sin(frame * 0.05f)));
        host.Step();
    }

    public void Teardown() => host!.Dispose();
}
