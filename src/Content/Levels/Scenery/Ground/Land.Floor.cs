namespace NitroRibbon.Content.Levels.Scenery.Ground;

sealed partial class Land
{
    /// <summary>Nothing thrown from the road lands further out than this.</summary>
    const float FloorReach = 52;

    /// <summary>
    /// The ground near the road as it is drawn, or the water over it, for what falls from the road to lie on.
    /// </summary>
    public Mesh Floor(bool flooded)
    {
        var columns = Enumerable.Range(0, Columns).Where(column => SpotAt(0, column).Away <= FloorReach).ToArray();
        var (rows, width) = (corridor.RowCount, columns.Length);
        var vertices = new Vertex[rows * width];
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < width; i++)
            {
                var point = points[row, columns[i]];
                vertices[row * width + i] = new(flooded ? point with { Y = Math.Max(point.Y, 0) } : point, Vector3.UnitY, default, 0);
            }
        }

        List<int> faces = [];
        for (var row = 0; row < rows - 1; row++)
        {
            for (var i = 0; i < width - 1; i++)
            {
                var (a, b) = (row * width + i, (row + 1) * width + i);
                ReadOnlySpan<int> cell = [a, b, b + 1, a + 1];
                foreach (var corner in FacetsOf(row, columns[i]))
                    faces.Add(cell[corner]);
            }
        }
        return new Mesh(vertices, [.. faces]);
    }
}
