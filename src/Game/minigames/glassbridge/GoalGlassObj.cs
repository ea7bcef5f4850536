using Engine.Objects;

namespace Shardline;

/// <summary>The goal: its child 0 is the new play mode's landing point; the win camera stands at its post.</summary>
public class GoalGlassObj : Singleton<GoalGlassObj>
{
    public Transform? wonCamPost;
    public GameObject? botDecor;
}
