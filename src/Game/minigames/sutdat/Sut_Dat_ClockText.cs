namespace Game.Minigames.SutDat;

/// <summary>The round clock's text: minutes and seconds with a leading zero on each, or the plain seconds.</summary>
public static class Sut_Dat_ClockText
{
    public static string Format(int time, bool isTime)
    {
        if (!isTime) return time.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var minutes = time / 60;
        var seconds = time % 60;
        return "0" + minutes + (seconds >= 10 ? ":" : ":0") + seconds;
    }
}
