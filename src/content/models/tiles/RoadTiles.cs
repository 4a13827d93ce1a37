namespace Kelvrano.Content;

/// <summary>The cells that carry the road.</summary>
public static class RoadTiles
{
    private const float Radius = 2 * Map.APOTEMA / UtilsZarvo.sqrt3;

    public static Template ForRace(Landscape landscape, TerrainType terrain, RoadShape shape) =>
        new($"{landscape} {terrain}", () => Tile(shape));

    public static Template ForDeckBuilder(Landscape landscape, TerrainType terrain, RoadShape shape) =>
        new($"{landscape} {terrain}", () => WithCollider(Tile(shape)));

    private static SceneObject Tile(RoadShape shape)
    {
        var tile = new MeshBuilder().HexSlab(Vector3.Zero, Radius, 6, Color.Hex(0x7fd05c), Color.Hex(0x6b4a32)).Build().ToObject("Tile");
        var road = new SceneObject("Road");
        road.Add(new PathComponent { Curve = shape.ToPath() });
        road.Add(new MeshRenderer { Material = Materials.Scenery });
        road.Add(new RoadMesh { Bands = [new(-9.8f, 9.8f, Color.Hex(0x585d7a), 0.05f)] });
        road.SetParent(tile);
        return tile;
    }

    // Three boxes, each spanning two opposite edges, make up the hexagon exactly.
    private static SceneObject WithCollider(SceneObject tile)
    {
        var hexagon = new SceneObject("HexagonalCollider");
        for (var third = 0; third < 3; third++)
        {
            var box = new SceneObject("Box") { LocalEuler = new Vector3(0, 60 * third, 0) };
            box.Add(new BoxCollider { Size = new Vector3(Radius, 1, 2 * Map.APOTEMA) });
            box.SetParent(hexagon);
        }
        hexagon.SetParent(tile);
        return tile;
    }
}
