/*
 * Exercises a dropdown and a text input field through simulated taps, typing and key presses. Two
 * builders create the component with its text label on a fresh canvas, and the tests attach lists
 * as listeners so that both the number and the order of events can be compared. The host must
 * exist before input is sent, and text typed with TypeText is followed by Step before the field is
 * read.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public class DropdownAndInputTests
{
    private static Dropdown BuildDropdown(List<int> changes)
    {
        var canvas = UiTestKit.Canvas();
        var img = UiTestKit.Image("Dropdown", canvas.Transform, new Vector2(540, 1400), new Vector2(500, 100));
        var dd = img.GameObject.AddComponent<Dropdown>();
        var caption = UiObject.Create("Caption", img.Transform);
        caption.Stretch();
        dd.CaptionText = caption.GameObject.AddComponent<Text>();
        // Four options give valid indexes 0 to 3. The listener is attached after them, so the list
        // records only what the test itself causes.
        dd.AddOptions(new[] { "GlassBridge", "RedLight", "Tug", "Marbles" });
        dd.OnValueChanged.AddListener(changes.Add);
        return dd;
    }

    [Fact]
    public void DropdownValueClampsAndReportsChangesOnly()
    {
        using var host = new HeadlessHost();
        var changes = new List<int>();
        var dd = BuildDropdown(changes);
        // Setting 2 reports once and repeating it is silent; 9 is clamped to the last index, 3,
        // and reported as 3. SetValueWithoutNotify still refreshes the caption but adds no event,
        // which leaves { 2, 3 }.
        dd.Value = 2;
        dd.Value = 2;
        dd.Value = 9;
        dd.SetValueWithoutNotify(0);
        Assert.Equal(new[] { 2, 3 }, changes);
        Assert.Equal("GlassBridge", dd.CaptionText!.Value);
        dd.ClearOptions();
        Assert.Equal(0, dd.Value);
        Assert.Equal("", dd.CaptionText.Value);
    }

    [Fact]
    public void DropdownListOpensOnClickAndAnItemPicksItsOption()
    {
        using var host = new HeadlessHost();
        var changes = new List<int>();
        var dd = BuildDropdown(changes);
        host.Step();
        host.Tap(new Vector2(540, 1400));
        Assert.True(dd.IsExpanded);
        var canvas = dd.GetComponentInParent<Canvas>()!;
        // The open list hangs directly under the canvas rather than under the dropdown, and this
        // path depends on its object names. Item numbers are zero-based, so Item 2 is "Tug".
        var item = canvas.Transform.Find("Dropdown List/Panel/Content/Item 2")!.GameObject.GetComponent<RectTransform>()!;
        host.Tap(UiTestKit.Center(item));
        Assert.False(dd.IsExpanded);
        Assert.Equal(2, dd.Value);
        Assert.Equal("Tug", dd.CaptionText!.Value);
        Assert.Equal(new[] { 2 }, changes);

        host.Tap(new Vector2(540, 1400));
        Assert.True(dd.IsExpanded);
        // The dropdown covers x 290 to 790 and y 1350 to 1450, so this tap lands outside it. It
        // closes the list without picking anything, and after the step the list object can no
        // longer be found.
        host.Tap(new Vector2(100, 100));
        host.Step();
        Assert.False(dd.IsExpanded);
        Assert.Null(canvas.Transform.Find("Dropdown List"));
        Assert.Equal(new[] { 2 }, changes);
    }

    private static InputField BuildField(ContentType type)
    {
        var canvas = UiTestKit.Canvas();
        var img = UiTestKit.Image("Field", canvas.Transform, new Vector2(540, 960), new Vector2(500, 100));
        var field = img.GameObject.AddComponent<InputField>();
        var label = UiObject.Create("Text", img.Transform);
        label.Stretch();
        field.TextComponent = label.GameObject.AddComponent<Text>();
        field.ContentType = type;
        return field;
    }

    [Fact]
    public void TypedTextReachesTheFocusedFieldAndReturnSubmits()
    {
        using var host = new HeadlessHost();
        var field = BuildField(ContentType.IntegerNumber);
        var changed = new List<string>();
        var submitted = new List<string>();
        var ended = new List<string>();
        field.OnValueChanged.AddListener(changed.Add);
        field.OnSubmit.AddListener(submitted.Add);
        field.OnEndEdit.AddListener(ended.Add);

        // Nothing has focus yet, so this text is dropped: the field stays empty and no change is
        // recorded.
        host.TypeText("5");
        host.Step();
        Assert.Equal("", field.Text);

        host.Tap(new Vector2(540, 960));
        Assert.True(field.IsFocused);
        // An integer field accepts a minus sign only at the front and otherwise digits: the "a"
        // and the last "-" are refused, leaving "-123".
        host.TypeText("-12a3-");
        host.Step();
        Assert.Equal("-123", field.Text);
        host.PressKey(KeyCode.Backspace);
        Assert.Equal("-12", field.Text);
        host.PressKey(KeyCode.Return);
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "-12" }, submitted);
        Assert.Equal(new[] { "-12" }, ended);
        // The whole typed string counts as one change, not one per character, and Backspace adds
        // the second. Return submits and ends the edit without changing the text.
        Assert.Equal(new[] { "-123", "-12" }, changed);
        Assert.Equal("-12", field.TextComponent!.Value);
    }

    [Fact]
    public void APressElsewhereEndsTheEditAndTheLimitHolds()
    {
        using var host = new HeadlessHost();
        var field = BuildField(ContentType.Standard);
        field.CharacterLimit = 4;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        host.Tap(new Vector2(540, 960));
        host.TypeText("Hello");
        host.Step();
        Assert.Equal("Hell", field.Text);
        host.Tap(new Vector2(100, 100));
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "Hell" }, ended);
        // The limit also cuts text assigned from code, not just typed text.
        field.Text = "abcdef";
        Assert.Equal("abcd", field.Text);
    }
}
