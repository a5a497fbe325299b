namespace QuorvaneNetwork.Tools;

/// <summary>Small sums that any part of the game may need. Angles are in degrees.</summary>
public static partial class QVMaths
{
    public static float Approach(float from, float to, float amount) =>
        from < to ? MathF.Min(from + amount, to) : MathF.Max(from - amount, to);

    public static float Clamp(float value, float min, float max, bool clampMin, bool clampMax)
    {
        if (clampMin && value < min)
            value = min;
        return clampMax && value > max ? max : value;
    }

    public static float ClampAngle(float angle, float minimumAngle, float maximumAngle)
    {
        if (angle < -360)
            angle += 360;
        else if (angle > 360)
            angle -= 360;
        return Clamp(angle, minimumAngle, maximumAngle, true, true);
    }

    /// <summary>Maps x from the range A..B to the range C..D, without clamping.</summary>
    public static float Remap(float x, float A, float B, float C, float D) => C + (x - A) / (B - A) * (D - C);

    /// <summary>The multiple of a half next to the value, toward zero.</summary>
    public static float RoundToNearestHalf(float a) => a - a % 0.5f;

    public static float RoundToDecimal(float value, int numberOfDecimals)
    {
        var scale = MathF.Pow(10, numberOfDecimals);
        return MathF.Round(value * scale) / scale;
    }

    /// <summary>The nearest candidate. The flag settles a tie; for a negative value the earlier one wins.</summary>
    public static float RoundToClosest(float value, float[] possibleValues, bool pickSmallestDistance = false)
    {
        var best = possibleValues.FirstOrDefault();
        foreach (var candidate in possibleValues)
        {
            var gain = MathF.Abs(best - value) - MathF.Abs(candidate - value);
            var winsTie = value >= 0 && (pickSmallestDistance ? candidate < best : candidate > best);
            if (gain > 0 || (gain == 0 && winsTie))
                best = candidate;
        }

        return best;
    }

    public static int Sum(params int[] thingsToAdd) => thingsToAdd.Aggregate(0, (sum, next) => sum + next);

    public static int RollADice(int numberOfSides) => Dice.Range(1, numberOfSides + 1);

    public static bool Chance(int percent) => Dice.Range(0, 100) < percent;

    public static Vector2 RandomVector2(Vector2 minimum, Vector2 maximum) =>
        new(Dice.Range(minimum.X, maximum.X), Dice.Range(minimum.Y, maximum.Y));

    public static Vector3 RandomVector3(Vector3 minimum, Vector3 maximum) =>
        new(RandomVector2(minimum.AsVector2(), maximum.AsVector2()), Dice.Range(minimum.Z, maximum.Z));
}
