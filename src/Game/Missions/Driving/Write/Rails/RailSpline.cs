namespace TrundleBay.DrivingMissions;

/// <summary>
/// Track through a run of a word's waypoints: from each to the next, the cubic curve that leaves the one and meets the other
/// along the path's own headings. Runs that share an end therefore join without a bend, and the track keeps to the path.
/// </summary>
public static class RailSpline
{
    const int SamplesPerUnit = 20;

    /// <summary>Points about <paramref name="spacing"/> apart and evenly so, from the first waypoint to the last, both included.</summary>
    public static List<Vector3> CalculateEvenlySpacedPoints(IReadOnlyList<Waypoint> run, float spacing)
    {
        List<Vector3> samples = [run[0].Position];
        List<float> lengths = [0];
        foreach (var (from, to) in run.Zip(run.Skip(1)))
        {
            var (first, second) = Bezier.ArcHandles(from, to);
            float estimate = Bezier.EstimateLength(from.Position, first, second, to.Position);
            int divisions = Math.Max((int)MathF.Ceiling(estimate * SamplesPerUnit), 1);
            for (int i = 1; i <= divisions; i++)
            {
                var sample = Bezier.CalculateCubicPoint(from.Position, first, second, to.Position, (float)i / divisions);
                lengths.Add(lengths[^1] + Vector3.Distance(samples[^1], sample));
                samples.Add(sample);
            }
        }

        float length = lengths[^1];
        int steps = Math.Max((int)MathF.Round(length / spacing), 1);
        List<Vector3> points = [samples[0]];
        for (int step = 1, sample = 1; step < steps; step++)
        {
            float along = length * step / steps;
            while (lengths[sample] < along) sample++;
            points.Add(Vector3.Lerp(samples[sample - 1], samples[sample], Maths.InverseLerp(lengths[sample - 1], lengths[sample], along)));
        }

        points.Add(samples[^1]);
        return points;
    }
}
