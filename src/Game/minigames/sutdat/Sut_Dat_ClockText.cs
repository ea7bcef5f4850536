using Game.Core;

namespace Game.Minigames.SutDat;

/// <summary>The round clock's text: minutes and seconds with a leading zero on each, or the plain seconds.</summary>
public static class Sut_Dat_ClockText
{
    public static string Format(int time, bool isTime) => isTime ? Clock[time] : Seconds[time];

    private static readonly NumberTexts Seconds = new(60, static t => t.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static readonly NumberTexts Clock = new(60, static t =>
    {
        var minutes = t / 60;
        var seconds = t % 60;
        return "0" + minutes + (seconds >= 10 ? ":" : ":0") + seconds;
    });
}
