namespace BankLife.Desktop.Look.Pictures;

/// <summary>Whether the point (u, v) of a picture's square, 0…1 from the top left, lies inside a figure.</summary>
public delegate bool Shape(float u, float v);

/// <summary>
/// The figures the pictures are made of, in the coordinates of the picture's square (u to the right, v down, 0…1):
/// discs, boxes, strokes and polygons, joined and cut. Each picture is a few of these in the emblem's dark ink on
/// its gold coin.
/// </summary>
public static class Shapes
{
    public static readonly Shape Nothing = (_, _) => false;

    public static Shape Disc(float cx, float cy, float r) => (u, v) => Square(u - cx) + Square(v - cy) <= r * r;

    public static Shape Ellipse(float cx, float cy, float rx, float ry) =>
        (u, v) => (Square((u - cx) / rx) + Square((v - cy) / ry)) <= 1f;

    public static Shape Ring(float cx, float cy, float inner, float outer) => (u, v) =>
    {
        var d = Square(u - cx) + Square(v - cy);
        return d <= outer * outer && d >= inner * inner;
    };

    public static Shape Box(float left, float top, float right, float bottom) => (u, v) => u >= left && u <= right && v >= top && v <= bottom;

    /// <summary>A box with its corners rounded by <paramref name="radius"/>.</summary>
    public static Shape RoundBox(float left, float top, float right, float bottom, float radius) => (u, v) =>
    {
        if (u < left || u > right || v < top || v > bottom)
        {
            return false;
        }

        var dx = MathF.Max(0, MathF.Max(left + radius - u, u - (right - radius)));
        var dy = MathF.Max(0, MathF.Max(top + radius - v, v - (bottom - radius)));
        return (dx * dx) + (dy * dy) <= radius * radius;
    };

    /// <summary>A stroke from one point to another, <paramref name="width"/> across, with round ends.</summary>
    public static Shape Stroke(float x0, float y0, float x1, float y1, float width)
    {
        var (dx, dy) = (x1 - x0, y1 - y0);
        var length = (dx * dx) + (dy * dy);
        var half = width / 2;
        return (u, v) =>
        {
            var t = length > 0 ? Math.Clamp((((u - x0) * dx) + ((v - y0) * dy)) / length, 0f, 1f) : 0f;
            return Square(u - (x0 + (t * dx))) + Square(v - (y0 + (t * dy))) <= half * half;
        };
    }

    /// <summary>A polygon through the points (u0, v0, u1, v1, …), filled by the even-odd rule.</summary>
    public static Shape Polygon(params float[] points)
    {
        if (points.Length < 6 || points.Length % 2 != 0)
        {
            throw new ArgumentException("a polygon needs three points or more, each as u and v", nameof(points));
        }

        var (left, top, right, bottom) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var i = 0; i < points.Length; i += 2)
        {
            (left, right) = (MathF.Min(left, points[i]), MathF.Max(right, points[i]));
            (top, bottom) = (MathF.Min(top, points[i + 1]), MathF.Max(bottom, points[i + 1]));
        }

        var corners = points.Length / 2;
        return (u, v) =>
        {
            if (u < left || u > right || v < top || v > bottom)
            {
                return false;
            }

            var inside = false;
            for (int i = 0, j = corners - 1; i < corners; j = i++)
            {
                var (ui, vi, uj, vj) = (points[2 * i], points[(2 * i) + 1], points[2 * j], points[(2 * j) + 1]);
                if ((vi > v) != (vj > v) && u < ((uj - ui) * (v - vi) / (vj - vi)) + ui)
                {
                    inside = !inside;
                }
            }

            return inside;
        };
    }

    /// <summary>A star of <paramref name="points"/> points about (cx, cy), its tips at <paramref name="outer"/>.</summary>
    public static Shape Star(float cx, float cy, int points, float outer, float inner, float turn = 0f)
    {
        var corners = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            var angle = turn + (MathF.PI * i / points) - (MathF.PI / 2);
            var r = i % 2 == 0 ? outer : inner;
            corners[2 * i] = cx + (r * MathF.Cos(angle));
            corners[(2 * i) + 1] = cy + (r * MathF.Sin(angle));
        }

        return Polygon(corners);
    }

    /// <summary>Inside any of the shapes.</summary>
    public static Shape Union(params Shape[] shapes) => (u, v) =>
    {
        foreach (var shape in shapes)
        {
            if (shape(u, v))
            {
                return true;
            }
        }

        return false;
    };

    /// <summary>Inside <paramref name="shape"/> and outside every one of <paramref name="cuts"/>.</summary>
    public static Shape Minus(Shape shape, params Shape[] cuts) => (u, v) =>
    {
        if (!shape(u, v))
        {
            return false;
        }

        foreach (var cut in cuts)
        {
            if (cut(u, v))
            {
                return false;
            }
        }

        return true;
    };

    /// <summary><paramref name="shape"/> turned by <paramref name="degrees"/> clockwise about the middle of the square.</summary>
    public static Shape Turned(Shape shape, float degrees)
    {
        var angle = -degrees * MathF.PI / 180f;
        var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
        return (u, v) =>
        {
            var (x, y) = (u - 0.5f, v - 0.5f);
            return shape(0.5f + (x * cos) - (y * sin), 0.5f + (x * sin) + (y * cos));
        };
    }

    /// <summary>Inside both.</summary>
    public static Shape Within(Shape shape, Shape bounds) => (u, v) => shape(u, v) && bounds(u, v);

    private static float Square(float x) => x * x;
}
