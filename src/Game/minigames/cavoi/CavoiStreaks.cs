using System.Numerics;
using Engine.Objects;
using Engine.Timing;

namespace Game.Minigames.Cavoi;

/// <summary>
/// Moves the streaks under its object from where they were made along one direction at one speed, each starting
/// over when it has gone <see cref="run"/>: falling rain, or the suction's wind blowing towards the mouth.
/// </summary>
public class CavoiStreaks : Behaviour
{
    public Vector3 direction = -Vector3.UnitY;
    public float speed = 10f;
    public float run = 5f;

    private Vector3[] homes = [];
    private float[] gone = [];

    protected override void Start()
    {
        var n = Transform.ChildCount;
        homes = new Vector3[n];
        gone = new float[n];
        for (var i = 0; i < n; i++)
        {
            homes[i] = Transform.GetChild(i).LocalPosition;
            // Spread along the run so the streaks do not move in step.
            gone[i] = (i * 0.618034f % 1f) * run;
        }
    }

    protected override void Update()
    {
        var d = speed * Time.DeltaTime;
        for (var i = 0; i < homes.Length; i++)
        {
            gone[i] = (gone[i] + d) % run;
            Transform.GetChild(i).LocalPosition = homes[i] + direction * gone[i];
        }
    }
}
