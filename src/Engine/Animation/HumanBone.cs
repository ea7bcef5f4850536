namespace Engine.Animation;

/// <summary>The parts of a humanoid that code asks an animator for.</summary>
public enum HumanBone
{
    Hips, Spine, Chest, Head,
    LeftUpperArm, LeftLowerArm, LeftHand, RightUpperArm, RightLowerArm, RightHand,
    LeftUpperLeg, LeftLowerLeg, LeftFoot, RightUpperLeg, RightLowerLeg, RightFoot,
}
