using System.Numerics;
using Engine.Animation;
using Engine.Characters;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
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

    /// <summary>
    /// A dressed humanoid named "Skin" under <paramref name="parent"/>, for a body that does not turn while its model does:
    /// a ragdoll whose bones sit on <paramref name="skeletonLayer"/>, the model itself on the default layer.
    /// </summary>
    public static (GameObject Skin, Ragdoll Ragdoll, PlayerSkinManager Skins) Skin(Transform parent, bool isUser, AnimatorController controller, int skeletonLayer)
    {
        var skin = CharacterBuilder.Build(SkinTable.Get(0), "Skin", controller);
        skin.Transform.SetParent(parent, false);
        var skins = skin.AddComponent<PlayerSkinManager>();
        skins.isUser = isUser;
        skins.characterSkin = skin.GetComponent<CharacterSkin>();
        var ragdoll = skin.AddComponent<Ragdoll>();
        RoundBlink.MoveToLayer(skin.Transform, skeletonLayer);
        skin.Layer = 0;
        return (skin, ragdoll, skins);
    }

    /// <summary>A soft round shadow on the ground under a character, named "Shadow".</summary>
    public static GameObject Shadow(Transform parent)
    {
        var shadow = WorldProps.Shape(PrimitiveShape.Cylinder, "Shadow", parent, new Vector3(0f, 0.02f, 0f), new Vector3(0.8f, 0.01f, 0.8f), new Engine.Mathematics.Color(0f, 0f, 0f, 0.25f));
        shadow.GetComponent<MeshRenderer>()!.SharedMaterial.SetMode(MaterialMode.Transparent);
        return shadow;
    }
}
