using System.Runtime.CompilerServices;

namespace Kelvrano.Game;

public sealed partial class RacingLineGenerator
{
    /// <summary>A chain of points that slide across the road like a springy rod, and so cut the bends.</summary>
    public sealed class RacingLineData
    {
        private const float HalfWidth = Map.ROAD_WIDTH / 2;
        private const float Inertia = 100;
        private const float Degenerate = 0.00001f;

        // All in the centre spline's own space.
        public readonly Vector3[] racingLine;
        public readonly Vector3[] normals;
        public readonly Vector3[] originalPoints;
        public readonly Vector3[] v;

        /// <summary>Stiffness.</summary>
        public readonly float k;

        public RacingLineData(VertexPath spline, float pointsDist, float k, float laneX)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pointsDist);
            var samples = Enumerable.Range(0, (int)MathF.Ceiling(spline.Length / pointsDist)).Select(i => i * pointsDist);
            originalPoints = [.. samples.Select(spline.LocalPointAt)];
            normals = [.. samples.Select(spline.LocalNormalAt)];
            racingLine = [.. originalPoints];
            racingLine[0] += normals[0] * laneX + spline.LocalTangents[0] * pointsDist / 2;
            v = new Vector3[racingLine.Length];
            this.k = k;
        }

        // A race's first frame takes a million steps, which cannot wait for the runtime to notice that they are hot.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Iterate(int nSteps)
        {
            for (var sweep = 0; sweep < nSteps; sweep++)
                for (var i = 1; i < racingLine.Length - 1; i++)
                    Step(i - 1, i, i + 1, 1);
        }

        /// <summary>Pushes the middle point against the outer two. The ends of the chain stay where they are.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Step(int p1, int p2, int p3, float deltaTime)
        {
            var force = StraighteningForce(racingLine[p1], racingLine[p2], racingLine[p3]);
            var share = deltaTime / Inertia;
            v[p3] += (force - v[p3]) * share;
            v[p1] += (force - v[p1]) * share;
            v[p2] += (-2 * force - v[p2]) * share;

            if (p1 != 0)
                Slide(p1);
            Slide(p2);
            if (p3 != racingLine.Length - 1)
                Slide(p3);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Vector3 StraighteningForce(Vector3 before, Vector3 middle, Vector3 after)
        {
            Vector3 back = middle - after, arriving = middle - before;
            var axis = Vector3.Cross(arriving, back);
            float chord = back.Length(), axisLength = axis.Length();
            if (chord <= Degenerate || axisLength <= Degenerate)
                return Vector3.Zero;

            var turn = MathF.Acos(Maths.Clamp(-Vector3.Dot(arriving, back) / (arriving.Length() * chord), -1, 1));
            return Vector3.Cross(back, axis) * (k / (chord * chord * axisLength)) * turn;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void Slide(int point)
        {
            // The normals are unit vectors, so this is the part of the velocity that runs across the road.
            var moved = racingLine[point] + normals[point] * Vector3.Dot(v[point], normals[point]);
            if (Vector3.DistanceSquared(moved, originalPoints[point]) < HalfWidth * HalfWidth)
                racingLine[point] = moved;
        }
    }
}
