/*
 * Turns the land's grid into meshes, one band of rows at a time. Chunks only sets out the bands;
 * the cache's callback does the work later, when Model splits each cell into two facets, paints
 * them and adds them to a Surfaces, whose content then moves into that band's meshes. All bands
 * share one Surfaces, so each filling must end in MoveInto before the next. Shade is read while
 * modelling, so a change to it after that does not reach the band's finished meshes.
 */
namespace NitroRibbon.Content.Levels.Scenery.Ground;

sealed partial class Land
{
    const int RowsInChunk = 10;
    const int UsualChunksInView = 12;
    const float FacetVariety = 0.05f;

    static readonly Color ShadeTint = new(0.66f, 0.7f, 0.8f);

    /// <summary>The ground and its water as bands across the road, each modelled when it is first asked for.</summary>
    public IEnumerable<Chunk> Chunks(Terrain terrain)
    {
        // A cell needs the row after its own, so the last row starts none: 101 rows give 100 rows
        // of cells in 10 bands.
        var bands = Enumerable.Range(0, corridor.RowCount - 1).Chunk(RowsInChunk).ToArray();
        var surfaces = new Surfaces(terrain);
        var cache = new ChunkCache<Surfaces.Meshes>((band, meshes) =>
        {
            Model(terrain, bands[band], surfaces);
            surfaces.MoveInto(meshes);
        }, UsualChunksInView);
        return bands.Select((rows, band) =>
            new Chunk(Corridor.ZOf(rows[0]), Corridor.ZOf(rows[^1] + 1), picture => cache[band].Draw(picture, terrain)));
    }

    void Model(Terrain terrain, int[] rows, Surfaces surfaces)
    {
        foreach (var row in rows)
        {
            var district = itinerary.DistrictAt(Corridor.ZOf(row));
            for (var column = 0; column < Columns - 1; column++)
            {
                ReadOnlySpan<GroundCorner> cell =
                    [CornerAt(row, column), CornerAt(row + 1, column), CornerAt(row + 1, column + 1), CornerAt(row, column + 1)];
                var facets = FacetsOf(row, column);
                AddFacet([cell[facets[0]], cell[facets[1]], cell[facets[2]]], 0);
                AddFacet([cell[facets[3]], cell[facets[4]], cell[facets[5]]], 1);

                void AddFacet(ReadOnlySpan<GroundCorner> corners, int half)
                {
                    var area = Outline.Area([corners[0].Position, corners[1].Position, corners[2].Position]);
                    var normal = Vector3.Normalize(area);
                    var height = (corners[0].Position.Y + corners[1].Position.Y + corners[2].Position.Y) / 3;
                    var color = (district.Paint ?? terrain.Paint)(new(SpotAt(row, column), height, 1 - normal.Y));
                    color = color.Darker(FacetVariety * Noise.Hash(row, column, half));
                    // Surfaces multiplies this colour by each corner's tint, so soft land, whose
                    // tints already hold its paint, passes white.
                    surfaces.Add(corners, normal, terrain.Soft ? Color.White : color);
                }
            }
        }

        GroundCorner CornerAt(int row, int column) => new(points[row, column], new(column, row), terrain.Soft
            ? terrain.Paint(new(SpotAt(row, column), points[row, column].Y, Steepness: 0))
            : Color.Lerp(Color.White, ShadeTint, shade[row, column]));
    }
}
