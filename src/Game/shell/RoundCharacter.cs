using System.Numerics;
using Engine.Animation;
using Engine.Characters;
using Engine.Objects;
using Engine.Scenes;
using Game.Popups.Skins;

namespace Game.Shell;

/// <summary>A mini-game character: the engine's rounded humanoid dressed by the skin dresser, standing on a capsule body.</summary>
public static class RoundCharacter
{
    /// <summary>
    /// The user's character (<paramref name="isUser"/>) or a bot at <paramref name="at"/> under <paramref name="parent"/>,
    /// animated by <paramref name="controller"/>; a kinematic one is moved by code through a trigger capsule.
    /// </summary>
    public static PlayerSkinManager Build(string name, bool isUser, Transform? parent, Vector3 at, AnimatorController? controller = null, bool kinematic = false)
    {
        var character = CharacterBuilder.Build(SkinTable.Get(0), name, controller);
        if (parent != null) character.Transform.SetParent(parent, false);
        character.Transform.LocalPosition = at;
        WorldProps.CapsuleBody(character, kinematic);
        var skins = character.AddComponent<PlayerSkinManager>();
        skins.isUser = isUser;
        skins.characterSkin = character.GetComponent<CharacterSkin>();
        return skins;
    }
}
