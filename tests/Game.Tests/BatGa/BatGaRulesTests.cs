/*
 * Checks the rules of the chicken game as plain functions, with positions, scores and distances
 * passed in as values and no host or scene. The yard is a round centre with four pens around it,
 * one for each sign pair of x and z: A is (+, +), B (+, -), C (-, -) and D (-, +). The area, pen,
 * jump and chicken state tests all build on that layout. The last part covers the random dealing
 * of pens and the bot table, both parsed from text and loaded.
 */
using System.Numerics;
using Game.Minigames.Batga;
using static Game.Minigames.Batga.BatGa_ChickenController;

namespace Game.Tests.BatGa;

/// <summary>The catch-the-chicken rules that need no scene: winner, clock, areas, jumps, catching, the bot table.</summary>
public sealed class BatGaRulesTests
{
    /// <summary>
    /// On a tie the lowest index wins, so with all scores at zero the winner is character 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, 0)]
    [InlineData(new[] { 3, 1, 3, 2 }, 0)]
    [InlineData(new[] { 1, 4, 4, 0 }, 1)]
    [InlineData(new[] { 0, 2, 5, 5 }, 2)]
    [InlineData(new[] { 2, 0, 0, 1 }, 0)]
    public void WinnerIsTheFirstOfTheBestScores(int[] scores, int winner) => Assert.Equal(winner, BatGa_Rules.Winner(scores));

    [Theory]
    [InlineData(59, "0:59")]
    [InlineData(10, "0:10")]
    [InlineData(9, "0:09")]
    [InlineData(1, "0:01")]
    [InlineData(0, "0:00")]
    public void ClockShowsTwoDigitsOfSeconds(int seconds, string text) => Assert.Equal(text, BatGa_Rules.ClockText(seconds));

    /// <summary>
    /// The point (6, 6) is 8.49 from the middle and counts as centre even if the chicken was in A
    /// before. A point on an axis belongs to no quadrant, so (12, 0) keeps the previous area.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, myArea.Center_area, myArea.A_area)]
    [InlineData(10f, -10f, myArea.Center_area, myArea.B_area)]
    [InlineData(-10f, -10f, myArea.Center_area, myArea.C_area)]
    [InlineData(-10f, 10f, myArea.Center_area, myArea.D_area)]
    [InlineData(6f, 6f, myArea.A_area, myArea.Center_area)]
    [InlineData(9f, 0f, myArea.Center_area, myArea.Center_area)]
    [InlineData(12f, 0f, myArea.B_area, myArea.B_area)]
    [InlineData(0f, -12f, myArea.D_area, myArea.D_area)]
    public void ChickenAreaIsItsQuadrantBeyondTheCentreAndKeptOnAnAxis(float x, float z, myArea previous, myArea expected) =>
        Assert.Equal(expected, BatGa_Rules.AreaOf(new Vector3(x, 0f, z), previous));

    /// <summary>
    /// Unlike the chicken's area there is no previous value to fall back on: (12, 0) is far enough
    /// out but lies on an axis, so it is outside the pen.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, myArea.A_area, true)]
    [InlineData(10f, 10f, myArea.B_area, false)]
    [InlineData(5f, 5f, myArea.A_area, false)]
    [InlineData(12f, 0f, myArea.A_area, false)]
    [InlineData(-10f, -10f, myArea.C_area, true)]
    public void CharacterIsInsideItsPenOnlyStrictlyInItsQuadrantBeyondNine(float x, float z, myArea pen, bool inside) =>
        Assert.Equal(inside, BatGa_Rules.InPen(new Vector3(x, 0f, z), pen));

    [Fact]
    public void ScoresCountTheChickensStandingInEachPen()
    {
        var chickens = new[] { myArea.A_area, myArea.Center_area, myArea.C_area, myArea.A_area, myArea.D_area, myArea.A_area };
        // Scores are in character order, not pen order. The character with pen A is second, so the
        // three chickens there give scores[1] = 3, and the chicken in the centre counts for
        // nobody.
        var pens = new[] { myArea.C_area, myArea.A_area, myArea.B_area, myArea.D_area };
        var scores = new int[4];
        BatGa_Rules.CountScores(chickens, pens, scores);
        Assert.Equal(new[] { 1, 3, 0, 1 }, scores);
    }

    /// <summary>
    /// Headings are degrees from +z towards +x. The rows give the windows 15 to 48 for A, 130 to
    /// 165 for B, 195 to 230 for C and 312 to 345 for D; a heading outside goes to a window end.
    /// Angles wrap: in A, 300 acts as -60 and becomes 15, and in D, 40 acts as 400 and becomes 345.
    /// The last A row and the axis row stay unbent, being beyond the centre or in no quadrant.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f, 5f, 15f)]
    [InlineData(5f, 5f, 300f, 15f)]
    [InlineData(5f, 5f, 30f, 30f)]
    [InlineData(5f, 5f, 100f, 48f)]
    [InlineData(5f, -5f, 20f, 130f)]
    [InlineData(5f, -5f, 200f, 165f)]
    [InlineData(5f, -5f, 150f, 150f)]
    [InlineData(-5f, -5f, 90f, 195f)]
    [InlineData(-5f, -5f, 300f, 230f)]
    [InlineData(-5f, 5f, 250f, 312f)]
    [InlineData(-5f, 5f, 350f, 345f)]
    [InlineData(-5f, 5f, 40f, 345f)]
    [InlineData(-5f, 5f, 330f, 330f)]
    [InlineData(10f, 10f, 100f, 100f)]
    [InlineData(0f, 5f, 100f, 100f)]
    public void JumpOutOfTheCentreIsBentIntoItsQuadrantsWindow(float x, float z, float heading, float expected)
    {
        var p = new Vector3(x, 0f, z);
        Assert.Equal(expected, BatGa_Rules.JumpHeading(p, heading));
        var facing = new Vector3(MathF.Sin(heading * MathF.PI / 180f), 0f, MathF.Cos(heading * MathF.PI / 180f));
        // The same rule is checked through direction vectors. Both sides are taken modulo 360, so
        // equal directions compare equal whichever turn they are written in.
        Assert.Equal(expected % 360f, BatGa_Rules.Heading(BatGa_Rules.JumpDirection(p, facing)) % 360f, 2);
    }

    /// <summary>
    /// The first row meets all conditions and the later ones change a single argument of it, so
    /// each refusal has one cause. A holder of -1 means that nobody has the chicken.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, CharacterAnimState.Run, true, -1, false, true)]
    [InlineData(false, false, false, CharacterAnimState.Run, true, -1, false, false)]
    [InlineData(true, true, false, CharacterAnimState.Run, true, -1, false, false)]
    [InlineData(true, false, true, CharacterAnimState.Run, true, -1, false, false)]
    [InlineData(true, false, false, CharacterAnimState.None, true, -1, false, false)]
    [InlineData(true, false, false, CharacterAnimState.Jump, true, -1, false, false)]
    [InlineData(true, false, false, CharacterAnimState.Run, false, -1, false, false)]
    [InlineData(true, false, false, CharacterAnimState.Run, true, 42, false, false)]
    [InlineData(true, false, false, CharacterAnimState.Run, true, -1, true, false)]
    public void CatchNeedsEveryCondition(bool chicken, bool inOwnPen, bool carrying, CharacterAnimState state, bool allowed, int holder, bool dead, bool catches) =>
        Assert.Equal(catches, BatGa_Rules.CanCatch(chicken, inOwnPen, carrying, state, allowed, holder, dead));

    /// <summary>
    /// The saved level counts from 0 and the table from 1: 7 saved with 5 rows gives 7 % 5 + 1 = 3.
    /// An empty table gives 0 rather than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(4, 5, 5)]
    [InlineData(5, 5, 1)]
    [InlineData(7, 5, 3)]
    [InlineData(3, 0, 0)]
    public void BotTableLevelsCycleThroughTheRows(int saved, int rows, int level) => Assert.Equal(level, BatGa_Rules.TableLevel(saved, rows));

    /// <summary>
    /// The comparison is strict. For rolls from 100 to 199, as used here, a rate of 100 lets none
    /// through and 200 lets all through.
    /// </summary>
    [Theory]
    [InlineData(100, 100, false)]
    [InlineData(199, 100, false)]
    [InlineData(149, 150, true)]
    [InlineData(150, 150, false)]
    [InlineData(199, 200, true)]
    public void AttackRollIsBelowTheRate(int roll, int rate, bool attacks) => Assert.Equal(attacks, BatGa_Rules.AllowsAttack(roll, rate));

    /// <summary>
    /// The point is not pulled straight towards the middle. X is limited to ±8 first, then z to
    /// what the circle leaves: for (6, 7) that is the square root of 64 - 36, or 5.2915, and for x
    /// = -8 it is 0.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, 3f, 4f)]
    [InlineData(10f, 0f, 8f, 0f)]
    [InlineData(-9f, 2f, -8f, 0f)]
    [InlineData(6f, 7f, 6f, 5.2915f)]
    public void RunningChickenIsHeldInsideRadiusEight(float x, float z, float ex, float ez)
    {
        var held = BatGa_Rules.ClampRun(new Vector3(x, 0f, z));
        Assert.Equal(ex, held.X, 3);
        Assert.Equal(ez, held.Z, 3);
    }

    /// <summary>
    /// The offset is added first and the sum is then limited, x to ±3 and z to 10 to 23: z = -20
    /// gives -2 and is raised to 10, z = 12 gives 30 and is cut to 23.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 18f, 18f)]
    [InlineData(10f, -20f, 3f, 18f, 10f)]
    [InlineData(-10f, 12f, -3f, 18f, 23f)]
    [InlineData(2f, 1f, 2f, 18f, 19f)]
    public void CameraGoalIsHeldOverTheYard(float x, float z, float gx, float gy, float gz) =>
        Assert.Equal(new Vector3(gx, gy, gz), BatGa_Rules.CameraGoal(new Vector3(x, 0f, z), new Vector3(0f, 18f, 18f)));

    [Fact]
    public void PensAreDealtOncePerCharacterAndTooManyCharactersAreRefused()
    {
        Engine.Mathematics.Rng.Seed(3);
        var slots = BatGa_Rules.DealPens(4, 4)!;
        // Sorting takes the random order out, leaving the rule that each pen is dealt exactly
        // once.
        Assert.Equal(new[] { 0, 1, 2, 3 }, slots.OrderBy(s => s).ToArray());
        // Five characters cannot share four pens, and the refusal is a null result, not an
        // exception.
        Assert.Null(BatGa_Rules.DealPens(5, 4));
    }

    [Fact]
    public void BotTableReadsRowsPerLevelAndSkipsBadLines()
    {
        // Level 2 comes before level 1 and bot 1 before bot 0 on purpose. Levels keep the order in
        // which they appear, bots are placed by their number, and the line whose level is "x" is
        // dropped without an error.
        var rows = BatGaLevels.Parse("level,bot,botSpeed,minDelayTime,maxDelayTime,chickenStealRate\n2,1,4.5,1,2,30\n2,0,4,1.5,2.5,10\nx,0,1,1,1,1\n1,0,3,1,1,0\n");
        Assert.Equal(new[] { 2, 1 }, rows.Select(r => r.level).ToArray());
        Assert.Equal(2, rows[0].NumberOfBot.Length);
        Assert.Equal(4.5f, rows[0].NumberOfBot[1].botSpeed);
        Assert.Equal(10f, rows[0].NumberOfBot[0].chickenStealRate);
        var table = BatGaLevels.Load();
        Assert.Equal(5, table.Length);
        Assert.All(table, r => Assert.Equal(3, r.NumberOfBot.Length));
    }

    /// <summary>
    /// Beyond the centre area the distances do not matter. Close to the middle, a character at 4.9
    /// or even 1 gives Run, and distant ones change nothing. At radius 5 a distance of 3.9 or 8.1
    /// gives Panic, 4.5 gives Run, and 5.5 to 7 has no effect. The mixed rows fit characters
    /// weighed in array order with later ones overriding: 8.1 then 4.5 ends in Run, 4.5 then 3 in
    /// Panic.
    /// </summary>
    [Theory]
    [InlineData(0f, myArea.Center_area, new float[] { 9f, 12f, 20f, 6f }, ChickenState.Free)]
    [InlineData(2f, myArea.Center_area, new float[] { 9f, 4.9f, 20f, 6f }, ChickenState.Run)]
    [InlineData(2f, myArea.Center_area, new float[] { 1f, 9f, 9f, 9f }, ChickenState.Run)]
    [InlineData(5f, myArea.Center_area, new float[] { 6f, 7f, 5.5f, 4.5f }, ChickenState.Run)]
    [InlineData(5f, myArea.Center_area, new float[] { 6f, 7f, 5.5f, 5.5f }, ChickenState.Free)]
    [InlineData(5f, myArea.Center_area, new float[] { 3.9f, 6f, 6f, 6f }, ChickenState.Panic)]
    [InlineData(5f, myArea.Center_area, new float[] { 6f, 6f, 6f, 8.1f }, ChickenState.Panic)]
    [InlineData(5f, myArea.Center_area, new float[] { 8.1f, 4.5f, 6f, 6f }, ChickenState.Run)]
    [InlineData(5f, myArea.Center_area, new float[] { 4.5f, 3f, 6f, 6f }, ChickenState.Panic)]
    [InlineData(10f, myArea.B_area, new float[] { 1f, 1f, 1f, 1f }, ChickenState.IsOutSide)]
    [InlineData(10f, myArea.D_area, new float[] { 20f, 20f, 20f, 20f }, ChickenState.IsOutSide)]
    public void ChickenStateFollowsItsPlaceAndTheCharactersInOrder(float r, myArea area, float[] distances, ChickenState state) =>
        Assert.Equal(state, BatGa_Rules.ChickenStateOf(r, area, distances, 5f));
}
