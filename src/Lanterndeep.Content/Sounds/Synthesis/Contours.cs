namespace Lanterndeep.Content.Sounds;

/// <summary>Functions of time in seconds, for steering pitches, filters and levels.</summary>
internal static class Contours
{
    /// <summary>Goes from one frequency to another, evenly to the ear, and stays there.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, Math.Min(time / seconds, 1));

    /// <summary>Swings about a centre by the given fraction of it.</summary>
    public static Func<float, float> Waver(float centre, float depth, float hertz) =>
        time => centre * (1 + depth * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>Passes smoothly through the values, which are spread evenly over the duration.</summary>
    public static Func<float, float> Through(float seconds, params float[] values) => time =>
    {
        var place = Math.Clamp(time / seconds, 0, 1) * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], Ease(place - index));
    };

    /// <summary>Rises from 0 to 1 with no corner at either end.</summary>
    public static float Ease(float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        return amount * amount * (3 - 2 * amount);
    }
}
