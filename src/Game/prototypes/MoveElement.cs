/*
 * Moves an object back and forth along x at _speed units a second. Update compares the local x
 * with the bound it is heading for and flips _dir once that bound is passed.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;

namespace Game.Prototypes;

/// <summary>Shuttles along its own x axis between two local bounds, starting either way.</summary>
public class MoveElement : Behaviour
{
    public float _speed = 2f;
    public float _left = -2f;
    public float _right = 2f;
    public float _dir;

    protected override void Start() => _dir = Rng.Range(0, 2) == 0 ? -1f : 1f;

    protected override void Update()
    {
        var x = Transform.LocalPosition.X;
        if (_dir < 0f)
        {
            // The test precedes the move, so x can overshoot by one step; the frame that flips
            // _dir does not move.
            if (x >= _left) Transform.Position -= Transform.Right * _speed * Time.DeltaTime;
            else _dir = 1f;
        }
        else
        {
            if (x <= _right) Transform.Position += Transform.Right * _speed * Time.DeltaTime;
            else _dir = -1f;
        }
    }
}
