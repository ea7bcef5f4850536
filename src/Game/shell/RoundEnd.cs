namespace Game.Shell;

/// <summary>
/// How a round ends: the user's first loss offers the one revive through <c>ShowPopup_Revive</c>; the end
/// goes through <c>ShowPopup_EndGame(isWin, false)</c> once, however often it is asked for.
/// </summary>
public sealed class RoundEnd
{
    /// <summary>The revive of this round has been offered.</summary>
    public bool isReviveOffered;

    /// <summary>The end-of-game popup has been asked for.</summary>
    public bool isEnded;

    /// <summary>Whether the revive may still be offered (a game without one passes false to <see cref="Lose"/>).</summary>
    public bool CanRevive => !isReviveOffered && !isEnded;

    /// <summary>The user is out: offers the revive once, with <paramref name="revive"/> as its callback, else ends the round lost.</summary>
    public void Lose(Action? revive)
    {
        if (isEnded) return;
        var scene = SceneManager.ins;
        if (revive != null && !isReviveOffered && scene != null)
        {
            isReviveOffered = true;
            scene.ShowPopup_Revive(revive);
            return;
        }
        End(false);
    }

    /// <summary>Asks for the end-of-game popup with the result; only the first call counts.</summary>
    public void End(bool isWin)
    {
        if (isEnded) return;
        isEnded = true;
        SceneManager.ins?.ShowPopup_EndGame(isWin, false);
    }
}
