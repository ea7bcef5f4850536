using Engine.Animation;
using Engine.Characters;
using Engine.Objects;

namespace Game.Popups.Skins;

/// <summary>A hub figure: the engine's humanoid with the hub's state machine and the skin dressing, which dresses it when it wakes.</summary>
public static class HumanFigure
{
    public static (GameObject Root, Animator Animator, PlayerSkinManager Skins) Build(string name, bool isUser, Transform? parent = null)
    {
        var root = CharacterBuilder.Build(SkinTable.Get(0), name, FigureAnimations.Controller);
        if (parent != null) root.Transform.SetParent(parent, false);
        var skins = root.AddComponent<PlayerSkinManager>();
        skins.isUser = isUser;
        return (root, root.GetComponent<Animator>()!, skins);
    }
}
