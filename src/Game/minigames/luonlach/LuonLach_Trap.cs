using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;

namespace Game.Minigames.Luonlach;

/// <summary>
/// One wall of 5 × 5 pieces: shows its pieces from its design (a hidden piece is a hole) and, while the round runs,
/// turns half a turn over the arena in the level's turn time; once its tip is under the floor it has passed.
/// </summary>
public class LuonLach_Trap : Behaviour
{
    public const string strtrap = "trap";
    public const int Columns = 5;

    /// <summary>Pieces of rows 0 to 3, entry 5 × row + column.</summary>
    public List<GameObject> childrenTrap = [];

    /// <summary>The five pieces of row 4, by column.</summary>
    public GameObject?[] hangCuoi = new GameObject?[Columns];

    public trap_design trapDesign = trap_design.Random();
    public Transform? chop;
    public bool isAvailableTrap;
    public Transform? _transform;

    protected override void Awake() => _transform = Transform;

    /// <summary>Builds the wall's holes from its design.</summary>
    public void RenderPeace()
    {
        foreach (var piece in childrenTrap) piece.SetActive(true);
        if (trapDesign.designTrap)
        {
            for (var i = 0; i < childrenTrap.Count; i++)
                childrenTrap[i].SetActive(!trapDesign.IsHole(i % Columns, i / Columns));
            for (var c = 0; c < hangCuoi.Length; c++)
                hangCuoi[c]?.SetActive(!trapDesign.IsHole(c, trap_design.Size - 1));
            return;
        }
        if (childrenTrap.Count == 0) return;
        var draws = LuonLachRules.RandomHoleDraws();
        for (var k = 0; k < draws; k++) childrenTrap[Rng.Range(0, childrenTrap.Count)].SetActive(false);
    }

    /// <summary>Whether each of the first twenty pieces is solid, in index order.</summary>
    public void SolidPieces(List<bool> solid)
    {
        solid.Clear();
        for (var i = 0; i < childrenTrap.Count; i++) solid.Add(childrenTrap[i].ActiveSelf);
    }

    protected override void Update()
    {
        var manager = LuonLach_GameManager.ins;
        if (manager == null || !manager.isStartGame || manager.stopRotate || _transform == null) return;
        _transform.Rotate(new System.Numerics.Vector3(-180f / manager.rotationTime * Time.DeltaTime, 0f, 0f));
        if (chop != null && chop.Position.Y < LuonLachRules.TipPassedY) manager.TrapPassed(this);
    }
}
