namespace NitroRibbon.Engine.Graphics;

// Flat faces, and the curved sheet that all round shapes are made of. Corners run clockwise as seen from the front.
public partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon([a, b, c]);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Polygon([a, b, c, d]);

    /// <summary>A quad that shows a whole texture, or the part of it between two places.</summary>
    public MeshBuilder Picture(
        Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft, Vector2 from = default, Vector2? to = null)
    {
        var end = to ?? Vector2.One;
        var normal = Outline.Area([topLeft, topRight, bottomRight, bottomLeft]).Normalized();
        var a = Corner(topLeft, normal, from);
        var b = Corner(topRight, normal, new(end.X, from.Y));
        var c = Corner(bottomRight, normal, end);
        return Face(a, b, c).Face(a, c, Corner(bottomLeft, normal, new(from.X, end.Y)));
    }

    /// <summary>A flat face of any outline that does not cross itself.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners)
    {
        var area = Outline.Area(corners);
        if (area == Vector3.Zero)
            return this;
        var normal = Vector3.Normalize(area);
        var first = vertices.Count;
        foreach (var corner in corners)
            Corner(corner, normal);
        if (corners.Length == 3)
            return Face(first, first + 1, first + 2);
        foreach (var (a, b, c) in Outline.Triangles(corners, normal))
            Face(first + a, first + b, first + c);
        return this;
    }

    /// <summary>A level circle that faces up.</summary>
    public MeshBuilder Disc(Vector3 centre, float radius, int sides = 16)
    {
        using (At(centre))
            return Lathe([new(radius, 0), new(0, 0)], sides);
    }

    /// <summary>
    /// A sheet through a grid of points given by row and column. With rows along +Z and columns along +X it faces up.
    /// A <paramref name="closed"/> sheet joins its last column to its first.
    /// </summary>
    public MeshBuilder Sheet(int rows, int columns, Func<int, int, Vector3> pointAt, bool closed = false)
    {
        var grid = new PointGrid(rows, columns, pointAt, closed);
        var latest = new (int Corner, Vector3 Normal)[rows * columns];
        for (var row = 0; row < grid.CellRows; row++)
        {
            for (var column = 0; column < grid.CellColumns; column++)
            {
                var facing = grid.Facing(row, column);
                if (facing == Vector3.Zero)
                    continue;
                var next = (column + 1) % columns;
                var (a, b) = (Shared(row, column, facing), Shared(row + 1, column, facing));
                var (c, d) = (Shared(row + 1, next, facing), Shared(row, next, facing));
                if (grid[row + 1, column] != grid[row + 1, next])
                    Face(a, b, c);
                if (grid[row, column] != grid[row, next])
                    Face(a, c, d);
            }
        }
        return this;

        // Cells that agree on a point's normal use one corner for it.
        int Shared(int row, int column, Vector3 facing)
        {
            var normal = grid.Normal(row, column, facing, creaseCosine);
            ref var known = ref latest[row * columns + column];
            if (known.Normal != normal)
                known = (Corner(grid[row, column], normal), normal);
            return known.Corner;
        }
    }

    sealed class PointGrid
    {
        readonly Vector3[,] points;
        readonly Vector3[,] facings;
        readonly bool closed;

        public PointGrid(int rows, int columns, Func<int, int, Vector3> pointAt, bool closed)
        {
            (this.closed, CellRows, CellColumns) = (closed, rows - 1, closed ? columns : columns - 1);
            points = new Vector3[rows, columns];
            facings = new Vector3[CellRows, CellColumns];
            for (var i = 0; i < points.Length; i++)
                points[i / columns, i % columns] = pointAt(i / columns, i % columns);
            for (var i = 0; i < facings.Length; i++)
            {
                var (row, column) = Math.DivRem(i, CellColumns);
                var next = (column + 1) % columns;
                var area = Vector3.Cross(this[row + 1, next] - this[row, column], this[row, next] - this[row + 1, column]);
                facings[row, column] = area.LengthSquared() > 0 ? Vector3.Normalize(area) : default;
            }
        }

        public int CellRows { get; }

        public int CellColumns { get; }

        public Vector3 this[int row, int column] => points[row, column];

        /// <summary>Zero for a cell that has no area or lies outside the grid.</summary>
        public Vector3 Facing(int row, int column)
        {
            if (closed)
                column = (column + CellColumns) % CellColumns;
            return row < 0 || row >= CellRows || column < 0 || column >= CellColumns ? default : facings[row, column];
        }

        /// <summary>The mean of the cells about a point that face nearly as the asking cell does.</summary>
        public Vector3 Normal(int row, int column, Vector3 facing, float creaseCosine)
        {
            var sum = Vector3.Zero;
            for (var i = 0; i < 4; i++)
            {
                var other = Facing(row - i / 2, column - i % 2);
                if (Vector3.Dot(other, facing) >= creaseCosine)
                    sum += other;
            }
            return sum.Normalized();
        }
    }
}
