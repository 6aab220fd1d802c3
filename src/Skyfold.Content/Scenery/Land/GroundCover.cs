namespace Skyfold.Content;

/// <summary>Low things for <see cref="Landscape.Drape"/>, cut finely enough to follow the ground.</summary>
public static class GroundCover
{
    private const float RoadStep = 3.5f;
    private const float Lift = 0.2f;

    /// <summary>
    /// A band along a route, in lanes of the given colours from left to right, whose edges dip into the ground.
    /// </summary>
    public static Shape Road(Route route, float width, params Color[] lanes)
    {
        var stations = route.Every(RoadStep).ToList();
        return Shape.Many(lanes.Length, lane =>
            Strip(stations.Select(station => (Edge(station, lane), Edge(station, lane + 1)))).Paint(lanes[lane]));

        Vector3 Edge((Vector2 Place, Vector2 Right) station, int edge)
        {
            var place = station.Place + station.Right * width * ((float)edge / lanes.Length - 0.5f);
            return new Vector3(place.X, edge == 0 || edge == lanes.Length ? 0.1f : 0.25f, place.Y);
        }
    }

    /// <summary>Raised rows along z around the origin, which take the given colours in turn.</summary>
    public static Shape Field(float width, float length, float rowWidth, float rowHeight, params Color[] crops)
    {
        var rows = (int)(width / rowWidth);
        var plants = (int)(length / (rowWidth * 0.42f));
        return Shape.Many(rows, row => Row(row).Move((row + 0.5f - rows / 2f) * rowWidth, 0, 0));

        Shape Row(int row)
        {
            return Shape.Many(2, side =>
                Strip(Enumerable.Range(0, plants + 1).Select(rib => (Point(side, rib), Point(side + 1, rib)))))
                .Tint((point, _) => crops[row % crops.Length] * (point.Y > Lift ? 1.08f : 0.9f))
                .Mottle(0.06f);

            // The crest rises and falls from plant to plant, and comes down to the ground at both ends.
            Vector3 Point(int corner, int rib)
            {
                var z = length * ((float)rib / plants - 0.5f);
                if (corner != 1)
                    return new Vector3((corner - 1) * rowWidth * 0.44f, Lift, z);
                var stray = Noise.Offset(new Vector3(row, rib, 0), seed: 2);
                var height = rib == 0 || rib == plants ? 0 : rowHeight * ((rib + row) % 2 * 0.3f + 0.6f + 0.15f * stray.Y);
                return new Vector3(stray.X * rowWidth * 0.14f, Lift + height, z);
            }
        }
    }

    /// <summary>Black and white squares across the way, around the origin.</summary>
    public static Shape Chequers(int across, int along, float square) => Chequers(across, along, square, Palette.White, Palette.Charcoal);

    /// <summary>Squares of two colours across the way, around the origin.</summary>
    public static Shape Chequers(int across, int along, float square, Color light, Color dark) => Shape.Many(across * along, i =>
        Shape.Sheet(square, square).Turn(90, 0, 0).Paint((i % across + i / across) % 2 == 0 ? light : dark)
            .Move((i % across + 0.5f - across / 2f) * square, 0.35f, (i / across + 0.5f - along / 2f) * square));

    private static Shape Strip(IEnumerable<(Vector3 Left, Vector3 Right)> ribs)
    {
        var all = ribs.ToList();
        return new Shape(all.Zip(all.Skip(1)).SelectMany(pair => new Face[]
        {
            new(pair.First.Left, pair.Second.Left, pair.Second.Right, Color.White),
            new(pair.First.Left, pair.Second.Right, pair.First.Right, Color.White),
        }));
    }
}
