namespace Plattery.Offers.Daily;

/// <summary>The time left to the next reward as players read it: "Next reward in 3 h 12 min".</summary>
public static class CountdownText
{
    public const string Ready = "Your reward is ready!";

    public static string Format(TimeSpan left)
    {
        long seconds = (long)Math.Ceiling(left.TotalSeconds);
        if (seconds <= 0) return Ready;
        long hours = seconds / 3600, minutes = seconds % 3600 / 60;
        if (hours > 0) return $"Next reward in {hours} h {minutes} min";
        if (minutes > 0) return $"Next reward in {minutes} min";
        return $"Next reward in {seconds} s";
    }
}
