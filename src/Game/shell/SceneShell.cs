using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Tweening;
using Engine.UI;

namespace Game.Shell;

/// <summary>Builds what every scene carries: its scene manager, the form and popup layers, the input blocker and the form.</summary>
public static class SceneShell
{
    public const int FormOrder = 0;
    public const int PopupOrder = 10;
    public const int BlockerOrder = 100;

    /// <summary>Creates the scene manager and a form of type <typeparamref name="T"/> for scene <paramref name="id"/>.</summary>
    public static T Build<T>(FormUI id) where T : FormBase, new() => Build<T>(id, out _);

    /// <summary>As <see cref="Build{T}(FormUI)"/>, handing back the new scene's manager.</summary>
    public static T Build<T>(FormUI id, out SceneManager manager) where T : FormBase, new()
    {
        manager = new GameObject("SceneManager").AddComponent<SceneManager>();
        var formCanvas = Layer("FormCanvas", FormOrder);
        formCanvas.GameObject.AddComponent<CanvasGroup>();
        var popupCanvas = Layer("PopupCanvas", PopupOrder);
        var blockerCanvas = Layer("BlockCanvas", BlockerOrder);

        var blocker = UiObject.Create("BlockInput", blockerCanvas.Transform);
        blocker.Stretch();
        blocker.GameObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0f);
        blocker.GameObject.SetActive(false);

        var formRect = UiObject.Create(id.ToString(), formCanvas.Transform);
        formRect.Stretch();
        var form = formRect.GameObject.AddComponent<T>();
        form.idForm = id;

        manager.formCanvas = formCanvas;
        manager.popupCanvas = popupCanvas;
        manager.obj_BlockInput = blocker.GameObject;
        manager.formCurrent = form;
        if (form is Form_GamePlay gamePlay) manager.form_GamePlay = gamePlay;
        return form;
    }

    /// <summary>A screen canvas that keeps the whole portrait layout in view at any window shape.</summary>
    public static Canvas Layer(string name, int sortingOrder)
    {
        var canvas = UiObject.CreateCanvas(name, sortingOrder);
        canvas.Expand = true;
        return canvas;
    }

    /// <summary>How long a form's widget takes to pop in or shrink away.</summary>
    public const float WidgetSeconds = 0.3f;

    /// <summary>
    /// Makes <paramref name="widget"/> one of the form's animated widgets, on screen: it shrinks away while a
    /// popup covers the form and pops back when it closes. A scale, so the widget keeps its place at any window shape.
    /// </summary>
    public static void Widget(FormBase form, Transform widget)
    {
        widget.LocalScale = Vector3.Zero;
        var pop = widget.GameObject.AddComponent<TweenAnimation>();
        pop.Kind = TweenKind.Scale;
        pop.EndValue = Vector3.One;
        pop.Duration = WidgetSeconds;
        pop.Ease = Ease.OutBack;
        pop.IgnoreTimeScale = true;
        pop.PlayOnEnable = false;
        pop.Tween.Complete();
        form.twn_Pos.Add(pop);
    }

    /// <summary>A label across the middle of the form, in large dark letters.</summary>
    public static Text Label(FormBase form, string value)
    {
        var rect = UiObject.Create("Label", form.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 200f));
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = 72f;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.FromHex("#1d3557");
        return text;
    }
}
