using static TrundleBay.DrivingMissions.TerrainObjectTypes;

namespace TrundleBay.DrivingMissions;

// The window of objects. Most are made once, hidden when the window leaves them, and moved to whichever lap needs them next.
public sealed partial class TerrainGeneration
{
    /// <summary>Makes up for columns that are narrower than the unit over which the slope is taken.</summary>
    const float SlopeExaggeration = 1.5f;

    /// <summary>How far back the rescue ride sets a cloud that appears while the train is reversing.</summary>
    const float ReverseCloudShift = 90;

    /// <summary>In the order of <see cref="TerrainObjectTypes"/>. A ride without stars needs no template for them.</summary>
    public required Template<Node>[] prefabsTerrainObject;

    /// <summary>The tilt of something that stands on the slope from one column's height to the next one's.</summary>
    public static Quaternion RotationAlongNormal(float p1, float p2) =>
        Turn.Euler(0, 0, SlopeExaggeration * MathF.Atan(p2 - p1) * Maths.ToDegrees);

    void GenerateObjects(int pos)
    {
        int start = pos - objectSpawnLength / 2;
        int moved = lastGenerationPos - prevGenerationPos;
        int firstLeft = moved > 0 ? start - moved : start + objectSpawnLength;
        for (int i = 0; i < Math.Abs(moved); i++)
            foreach (var thing in terrainObjects[RingColumn(firstLeft + i)].objects) Release(thing);

        for (int column = start; column < start + objectSpawnLength; column++)
            foreach (var thing in terrainObjects[RingColumn(column)].objects) Place(thing, column, pos);
    }

    static void Release(TerrainObject thing)
    {
        if (thing.type == Hills) thing.go?.DestroyNow();
        else if (thing.type == Cloud) thing.go?.Require<MovingCloud>().LateDestroy();
        else thing.go?.SetActive(false);
    }

    void Place(TerrainObject thing, int column, int pos)
    {
        var at = new Vector3(vertSize * column, HeightOf(column), 0);
        if (thing.go is null)
        {
            thing.go = Create(thing.type, at, RingColumn(column), pos);
        }
        else if (thing.type is not (Hills or Cloud))
        {
            thing.go.Position = at;
            thing.go.SetActive(true);
        }
    }

    Node Create(TerrainObjectTypes type, Vector3 at, int column, int pos)
    {
        var slope = RotationAlongNormal(HeightOf(column), HeightOf(column + 1));
        bool leans = type is RockFront or RockBack or FlowerFront or FlowerBack;
        var made = prefabsTerrainObject[(int)type].SpawnAt(at, leans ? slope : Quaternion.Identity, Node);

        if (type is TreeBack or TreeFront) made.Require<TreeObject>().SetShadowRotation(slope);
        else if (type == TerrainObjectTypes.TrainStop) made.Require<IRingStop>().TakePlace(GetStopId(column));
        else if (type == Cloud && terrainType == TerrainType.Vantor && IsReversing(pos))
            made.Position += Vector3.Left * ReverseCloudShift;
        return made;
    }

    static bool IsReversing(int pos) => pos < 0 || (pos > 0 && RideController.current?.speed > 0);
}
