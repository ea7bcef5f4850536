/*
 * Pins down the rules of the Perfect Match minigame by calling its static helpers directly, with
 * no scene or host. The checks go from the level table through picture drawing, shuffling and
 * phase timing to revival, bot choice, joint targets and standing spots. Random rules are run over
 * many seeds or draws and judged by what the results have in common. Rng is shared static state,
 * so those checks seed it just before they draw.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.PerfectMatch;

namespace Game.Tests.PerfectMatch;

public sealed class PerfectMatchRulesTests
{
    /// <summary>
    /// Levels outside the table fall back to the row of level 4: -1 and 99 expect the same speed 7,
    /// 16 bots and 4x4 board.
    /// </summary>
    [Theory]
    [InlineData(0, false, 7, 9, -6, 5, -2, 9)]
    [InlineData(1, false, 7, 10, -6, 5, -2, 9)]
    [InlineData(2, true, 8, 12, -8, 7, -2, 14)]
    [InlineData(3, true, 8, 16, -8, 7, -2, 14)]
    [InlineData(4, true, 7, 16, -8, 7, -2, 14)]
    [InlineData(-1, true, 7, 16, -8, 7, -2, 14)]
    [InlineData(99, true, 7, 16, -8, 7, -2, 14)]
    public void LevelTableGivesBoardSpeedBotsAndSpawnBox(int level, bool is4x4, int speed, int bots, int minX, int maxX, int minZ, int maxZ)
    {
        var row = PerfectMatchLevel.For(level);
        // Comparing against a freshly built row works only while PerfectMatchLevel compares by
        // value; with reference equality each case would fail.
        Assert.Equal(new PerfectMatchLevel(is4x4, speed, bots, minX, maxX, minZ, maxZ), row);
        Assert.Equal(is4x4 ? 4 : 3, row.Side);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(16)]
    public void WaveAlwaysPlacesTheTargetAndMarksExactlyItsTiles(int tiles)
    {
        var face = new int[tiles];
        var alive = new bool[tiles];
        var fewer = false;
        // face and alive are reused across the seeds, so Place has to overwrite each tile; a
        // leftover from the wave before would break the checks below.
        for (var seed = 0; seed < 2000; seed++)
        {
            Rng.Seed(seed);
            var pictures = PerfectMatchWave.DrawPictures();
            Assert.InRange(pictures, 3, 5);
            PerfectMatchWave.Place(pictures, face, alive);
            Assert.Contains(0, face);
            var distinct = new HashSet<int>();
            for (var t = 0; t < tiles; t++)
            {
                // Face 0 is the target, and a tile is alive exactly when it carries it. Face -1 is
                // also allowed and is left out of the distinct count.
                Assert.Equal(face[t] == 0, alive[t]);
                Assert.InRange(face[t], -1, pictures - 1);
                if (face[t] >= 0) distinct.Add(face[t]);
            }
            // Stays true once one seed has placed fewer different pictures than were drawn, which
            // shows that only the target is guaranteed a tile.
            fewer |= distinct.Count < pictures;
        }
        Assert.True(fewer, "no draw ever left a picture off the board");
    }

    [Fact]
    public void PictureSetRulesFollowTheLevelAndTheWave()
    {
        var seenEasy = new HashSet<int>();
        var seenHard = new HashSet<int>();
        for (var seed = 0; seed < 500; seed++)
        {
            Rng.Seed(seed);
            // Even seeds ask for level 0 with wave 0 or 2, odd seeds for level 2 with wave 1 or 3.
            // Set 1 must not turn up in any of them.
            seenEasy.Add(PerfectMatchWave.DrawSet(seed % 2 == 0 ? 0 : 2, seed % 4));
            // The expression gives level 1 with wave 0 for even seeds and level 3 with wave 3 for
            // odd ones. Wave 2 is kept for the next line, where levels 1 and 5 must give set 1
            // whatever the seed.
            seenHard.Add(PerfectMatchWave.DrawSet(1 + seed % 2 * 2, seed % 2 == 0 ? 0 : 3));
            Assert.Equal(1, PerfectMatchWave.DrawSet(seed % 2 == 0 ? 1 : 5, 2));
        }
        Assert.Equal([0, 2, 3], seenEasy.Order());
        Assert.Equal([0, 1, 2, 3], seenHard.Order());
    }

    [Fact]
    public void ShuffleKeepsEveryPictureAndCarriesItsOrderOn()
    {
        var set = new[] { "a", "b", "c", "d", "e", "f" };
        Rng.Seed(3);
        PerfectMatchWave.Shuffle(set);
        // Shuffle works in place, so the first order has to be copied; otherwise both names would
        // refer to one array and the last check could not tell them apart.
        var first = (string[])set.Clone();
        PerfectMatchWave.Shuffle(set);
        Assert.Equal(["a", "b", "c", "d", "e", "f"], set.Order());
        Assert.NotEqual(first, set);
    }

    [Theory]
    [InlineData(39, "00:39")]
    [InlineData(10, "00:10")]
    [InlineData(9, "00:09")]
    [InlineData(0, "00:00")]
    public void ClockTextPadsSecondsBelowTen(int time, string text) => Assert.Equal(text, PerfectMatchRules.ClockText(time));

    [Fact]
    public void PicturePhaseHidesFacesForTwoSecondsThenShowsThem()
    {
        var timer = PerfectMatchRules.PictureSeconds;
        var shown = new List<bool>();
        var ended = 0f;
        for (var t = 0.1f; ended == 0f; t += 0.1f)
        {
            timer -= 0.1f;
            // The small nudge absorbs the rounding error that builds up from repeated subtraction
            // of 0.1, which could otherwise move a whole second by one step.
            var d = PerfectMatchRules.Whole(timer + 1e-4f);
            shown.Add(PerfectMatchRules.FacesShown(d));
            if (d == 0) ended = t;
        }
        Assert.InRange(ended, 3.95f, 4.15f);
        // Entry i is recorded after i + 1 steps, so entry 15 is 1.6 s into the phase and entry 25
        // is 2.6 s, one on each side of the two-second mark.
        Assert.False(shown[15]);
        Assert.True(shown[25]);
    }

    /// <summary>
    /// The resume clock depends on branch and wave, not on the exact moment of the fall: 34 and
    /// 32.5 both go back to 36. Wave 2 lies 20 s below wave 0, so 40, 36 and 33 become 20, 16 and
    /// 13.
    /// </summary>
    [Theory]
    [InlineData(true, 38f, 0, PerfectMatchResume.PicturePhase, 40f)]
    [InlineData(true, 17f, 2, PerfectMatchResume.PicturePhase, 20f)]
    [InlineData(false, 34f, 0, PerfectMatchResume.Countdown, 36f)]
    [InlineData(false, 32.5f, 0, PerfectMatchResume.Countdown, 36f)]
    [InlineData(false, 32f, 0, PerfectMatchResume.NextWave, 33f)]
    [InlineData(false, 12f, 2, PerfectMatchResume.NextWave, 13f)]
    [InlineData(false, 13.5f, 2, PerfectMatchResume.Countdown, 16f)]
    public void ReviveResumesByThePhaseOfTheFall(bool inPicture, float fallClock, int wave, PerfectMatchResume resume, float clock)
    {
        var branch = PerfectMatchRules.ResumeFor(inPicture, fallClock, wave);
        Assert.Equal(resume, branch);
        Assert.Equal(clock, PerfectMatchRules.ResumeClock(branch, wave));
    }

    [Fact]
    public void ClockWarningStartsOnceAtEight()
    {
        var starts = 0;
        var previous = 40;
        for (var clock = 40f; clock > 0f; clock -= 1f / 60f)
        {
            var time = PerfectMatchRules.Whole(clock);
            if (PerfectMatchRules.WarningStarts(previous, time)) starts++;
            // Updated after the check, so WarningStarts sees the change from one whole second to
            // the next; many frames share a second and must not start the warning again.
            previous = time;
        }
        Assert.Equal(1, starts);
    }

    [Fact]
    public void BotsPickTargetTilesAndAboutOneInFiveAWrongOne()
    {
        var alive = new bool[9];
        alive[4] = true;
        var options = new bool[9];
        var wrong = 0;
        Rng.Seed(11);
        const int draws = 4000;
        for (var i = 0; i < draws; i++)
            if (PerfectMatchRules.ChooseCard(alive, options, n => Rng.Range(0, n)) != 4) wrong++;
        Assert.InRange(wrong / (float)draws, 0.16f, 0.25f);
        // With no tile alive the answer is -1, even though the picker passed in returns 1 each
        // time.
        Assert.Equal(-1, PerfectMatchRules.ChooseCard(new bool[9], options, _ => 1));
    }

    [Fact]
    public void JointTargetsAreZeroAtRestAndUndoTheMirrorsMove()
    {
        var anchor = new Vector3(0f, 1f, 0f);
        Assert.Equal(Vector3.Zero, PerfectMatch_CopyMotion.GetTargetPosition(anchor, anchor));
        // The target is the anchor minus the current position: (0, 1, 0) - (0.5, 0.8, 0) = (-0.5,
        // 0.2, 0).
        Assert.True(Vector3.Distance(new Vector3(-0.5f, 0.2f, 0f), PerfectMatch_CopyMotion.GetTargetPosition(new Vector3(0.5f, 0.8f, 0f), anchor)) < 1e-5f);
        var rest = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        var bent = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.1f);
        var atRest = PerfectMatch_CopyMotion.GetTargetRotation(rest, rest);
        Assert.True(Quaternion.Dot(atRest, Quaternion.Identity) > 0.9999f);
        var target = PerfectMatch_CopyMotion.GetTargetRotation(bent, rest);
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.8f);
        // A quaternion and its negative are the same rotation, hence the absolute value. Bending
        // from 0.3 to 1.1 rad gives a target of -0.8.
        Assert.True(MathF.Abs(Quaternion.Dot(target, expected)) > 0.9999f);
    }

    [Fact]
    public void BotsHaveSixteenSpotsApartOnATileAndWellInsideIt()
    {
        var spots = Enumerable.Range(0, 16).Select(PerfectMatchBoard.Spot).ToList();
        for (var i = 0; i < spots.Count; i++)
        {
            Assert.InRange(MathF.Abs(spots[i].X), 0f, PerfectMatchBoard.Half - 0.5f);
            Assert.InRange(MathF.Abs(spots[i].Z), 0f, PerfectMatchBoard.Half - 0.5f);
            // Starting j below i compares each pair once and keeps a spot from being measured
            // against itself.
            for (var j = 0; j < i; j++) Assert.True(Vector3.Distance(spots[i], spots[j]) >= PerfectMatchBoard.SpotSpacing - 1e-4f);
        }
    }
}
