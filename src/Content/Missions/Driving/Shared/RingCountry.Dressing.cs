using TrundleBay.DrivingMissions;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

// What is laid once over the finished ring: the track, grass, farms, and the bay. It comes in lengths that hop from lap to lap.
sealed partial class RingCountry
{
    const int ColumnsPerLength = 60;
    const float ShoreZ = 21;

    void Dress(TerrainGeneration terrain)
    {
        var chance = Rng.Fork();
        var country = new Node("Country");
        for (int first = 0; first < terrain.terrainLength; first += ColumnsPerLength)
        {
            int columns = Math.Min(ColumnsPerLength, terrain.terrainLength - first);
            var edges = Enumerable.Range(first, columns + 1);
            Vector3[] line = [.. edges.Select(column => OnGround(terrain, column * ColumnWidth, 0))];
            var span = (From: line[0].X, To: line[^1].X);
            var length = country.AddChild("Length");
            length.Add(new NearestLap(terrain, (span.From + span.To) / 2));

            Track.Along(length, line);
            length.Add(new MeshRenderer { Mesh = Coast(line) });
            length.Add(new MeshRenderer { Mesh = OpenSea(span) });
            AddFarmland(length, terrain, span, chance);
            AddBay(length, span, chance);
        }
    }

    static Vector3 OnGround(TerrainGeneration terrain, float x, float z) => new(x, terrain.HeightAt(x), z);

    /// <summary>The slope from the back of the fields down to the beach, and the shallows.</summary>
    static Mesh Coast(Vector3[] line)
    {
        var shore = Landscape.Shoreline(ShoreZ);
        return Sheet.Weave(line.Length, shore.Length, (column, row) =>
        {
            if (row == 0) return new(line[column].WithZ(Back), Vector3.Up, Grass);
            var (z, y, color) = shore[row - 1];
            float wander = MathF.Sin(line[column].X * MathF.Tau / (ColumnsPerKey * ColumnWidth)) / 2;
            return new(new(line[column].X, y + WaterLevel - Landscape.SeaLevel, z + wander), Vector3.Up, color);
        });
    }

    /// <summary>Apart from the coast because far lengths show nothing else. It starts a little under the shallows.</summary>
    static Mesh OpenSea((float From, float To) span)
    {
        var rows = Landscape.Shoreline(ShoreZ)[^2..];
        return Sheet.Weave(2, rows.Length, (column, row) =>
            new(new(column == 0 ? span.From : span.To, WaterLevel - 0.02f, rows[row].Z - 1), Vector3.Up, rows[row].Color));
    }

    void AddFarmland(Node length, TerrainGeneration terrain, (float From, float To) span, Random chance)
    {
        var scatter = length.Add(new Scatter());
        Sow([Nature.Tuft], every: 0.5f, -7, -1.2f);
        Sow([Nature.Tuft, Nature.Tuft, .. Nature.Flowers], every: 0.7f, 1.2f, 7);
        Sow([Nature.Bush], every: 1.7f, Back - 0.6f, Back - 0.2f);
        Sow([Props.HayBale, Nature.Bush], every: 9, 3.2f, 6.5f);

        // A cottage with a fenced garden, wherever the ground is level enough for one.
        float x = chance.Range(span.From + 4, span.To - 4);
        var (left, right) = (OnGround(terrain, x - 3, 3), OnGround(terrain, x + 3, 3));
        if (IsByStop(x - 3) || IsByStop(x + 3) || MathF.Abs(left.Y - right.Y) > 0.5f) return;
        chance.Pick(Buildings.Cottages).Place(scatter, OnGround(terrain, x, 5.8f) + Vector3.Down * 0.08f, chance.Range(-15, 15));
        Props.Fence(scatter, left, right);

        void Sow(IReadOnlyList<Prop> props, float every, float near, float far)
        {
            for (float count = (span.To - span.From) / every; count > 0; count--)
            {
                var at = OnGround(terrain, chance.Range(span.From, span.To), chance.Range(near, far));
                if (at.Z > TreeLine || !IsByStop(at.X))
                    chance.Pick(props).Place(scatter, at, chance.Range(-30, 30), chance.Range(0.85f, 1.3f));
            }
        }
    }

    bool IsByStop(float x) => Maths.Wrap(x + StopClearing, StopSpacing) < 2 * StopClearing;

    static void AddBay(Node length, (float From, float To) span, Random chance)
    {
        var water = length.AddChild("Bay", new(0, WaterLevel, 0));
        var mooring = new Vector3(chance.Range(span.From, span.To), 0, chance.Range(44, 70));
        Props.Sailboat(water, mooring, chance.Pick([Coral, Orange, Purple, Yellow]));
        Skyline.AddRipples(water, span, (ShoreZ + 3, ShoreZ + 40), 0, chance);
        Skyline.AddHills(water, span, 125, size: new(22, 8, 12), FarHills, chance, spacing: 3);
    }

    /// <summary>Moves a length of country by whole laps, to where the train is. It hops half a lap away, unseen.</summary>
    sealed class NearestLap(TerrainGeneration terrain, float middle) : Component
    {
        protected override void OnFrame()
        {
            float laps = MathF.Round((terrain.tTarget.Position.X - middle) / terrain.LapLength);
            Node.LocalPosition = Vector3.Right * laps * terrain.LapLength;
        }
    }
}
