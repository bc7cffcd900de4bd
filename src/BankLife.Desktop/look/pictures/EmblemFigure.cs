namespace BankLife.Desktop.Look.Pictures;

/// <summary>The emblem's figure: a bank's front, a gable over a beam, four columns and two steps.</summary>
public static class EmblemFigure
{
    public static bool Building(float u, float v)
    {
        // Gable: a triangle from the roof's peak to the ends of the beam.
        if (v >= 0.22f && v <= 0.37f)
        {
            var half = (v - 0.22f) / 0.15f * 0.30f;
            return MathF.Abs(u - 0.5f) <= half;
        }

        // Beam under the gable.
        if (v > 0.37f && v <= 0.42f)
        {
            return u >= 0.20f && u <= 0.80f;
        }

        // Four columns.
        if (v > 0.42f && v <= 0.66f)
        {
            for (var i = 0; i < 4; i++)
            {
                var left = 0.25f + (i * 0.14f);
                if (u >= left && u <= left + 0.08f)
                {
                    return true;
                }
            }

            return false;
        }

        // Two steps, the lower one wider.
        if (v > 0.66f && v <= 0.71f)
        {
            return u >= 0.20f && u <= 0.80f;
        }

        return v > 0.71f && v <= 0.76f && u >= 0.16f && u <= 0.84f;
    }
}
