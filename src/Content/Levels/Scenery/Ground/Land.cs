namespace NitroRibbon.Content.Levels.Scenery.Ground;

/// <summary>The ground of a level: a grid of heights whose columns follow the road, fine beside it and coarse far off.</summary>
sealed partial class Land
{
    /// <summary>How steeply ground may climb from the road's edge.</summary>
    const float SteepestCutting = 2.6f;

    static readonly float[] Aways = [0, 6, 13, 21, 30, 40, 52, 66, 82, 101, 124, 152, 188, 235, 300, 390, 520, 700, 950];
    static readonly int Columns = Aways.Length * 2;

    readonly Corridor corridor;
    readonly Itinerary itinerary;
    readonly int seed;
    readonly Vector3[,] points;
    readonly float[,] shade;

    public Land(Corridor corridor, Itinerary itinerary, int seed)
    {
        (this.corridor, this.itinerary, this.seed) = (corridor, itinerary, seed);
        points = new Vector3[corridor.RowCount, Columns];
        shade = new float[corridor.RowCount, Columns];
        for (var row = 0; row < corridor.RowCount; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var spot = SpotAt(row, column);
                var height = Math.Min(itinerary.HeightAt(spot), corridor.Floor(row) + spot.Away * SteepestCutting);
                points[row, column] = new(spot.X, height, spot.Z);
            }
        }
    }

    public float HeightAt(Vector3 place)
    {
        var (row, along) = corridor.Locate(place.Z);
        var column = 0;
        while (column < Columns - 2 && PointOn(column + 1).X < place.X)
            column++;
        var (left, right) = (PointOn(column), PointOn(column + 1));
        return float.Lerp(left.Y, right.Y, Numbers.InverseLerp(left.X, right.X, place.X));

        Vector3 PointOn(int line) => Vector3.Lerp(points[row, line], points[row + 1, line], along);
    }

    /// <summary>Darkens the ground about something that stands on it.</summary>
    public void Shade(Vector3 centre, float radius)
    {
        var reach = radius + Corridor.RowLength * 0.6f;
        var strength = Math.Min(1, radius / 4);
        for (var row = corridor.Locate(centre.Z - reach).Row; row <= corridor.Locate(centre.Z + reach).Row; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var distance = (points[row, column] with { Y = centre.Y } - centre).Length();
                shade[row, column] = Math.Max(shade[row, column], strength * Numbers.SmoothStep(reach, radius / 2, distance));
            }
        }
    }

    /// <summary>
    /// The two facets of the cell from a row and a column to the next of each, as its corners counted round it: at the
    /// row and column, at the next row, at the next row and column, at the next column. Alternate diagonals read as
    /// facets, where equal ones would read as stripes; the floor is cut along the same ones, so that it lies as drawn.
    /// </summary>
    static ReadOnlySpan<int> FacetsOf(int row, int column) => (row + column) % 2 == 0 ? [0, 1, 2, 0, 2, 3] : [0, 1, 3, 1, 2, 3];

    Spot SpotAt(int row, int column)
    {
        var (side, away) = column < Aways.Length ? (-1, Aways[Aways.Length - 1 - column]) : (1, Aways[column - Aways.Length]);
        var z = Corridor.ZOf(row);
        return new(corridor.XAt(z, side, away), z, side, away, corridor.Level(row, away), seed);
    }
}
