namespace Kelvrano.Game;

/// <summary>Swings a camera round a pivot, which so stays in view however far the camera turns.</summary>
public static class CameraGlide
{
    /// <summary>Takes the camera back to the start and brings it to where it stands now. The camera owns the tween.</summary>
    public static void From(Pose start, SceneObject camera, Vector3 pivot, float seconds)
    {
        var end = Pose.Of(camera);
        var (startOffset, endOffset) = (start.OffsetFrom(pivot), end.OffsetFrom(pivot));
        Place(0);
        Tween.Value(camera, 0, 1, seconds, Place).Eased(Ease.OutQuad);

        void Place(float progress)
        {
            camera.Rotation = Quaternion.Lerp(start.Rotation, end.Rotation, progress);
            camera.Position = pivot + camera.Rotation.Rotate(Vector3.Lerp(startOffset, endOffset, progress));
        }
    }

    /// <summary>Where a camera stands in the world.</summary>
    public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Of(SceneObject camera) => new(camera.Position, camera.Rotation);

        /// <summary>Along the camera's own axes.</summary>
        public Vector3 OffsetFrom(Vector3 pivot) => Quaternion.Conjugate(Rotation).Rotate(Position - pivot);
    }
}
