namespace Skyfold.Engine;

// Physics steps come at their own pace. What they move is drawn between its last two poses, so that it looks smooth.
public partial class Transform
{
    private History<Vector3> positionHistory;
    private History<Quaternion> rotationHistory;
    private Matrix4x4 drawMatrix;
    private long drawnAt;
    private bool isInterpolated;

    /// <summary><see cref="WorldMatrix"/> as it is to be drawn in this frame.</summary>
    public ref readonly Matrix4x4 DrawMatrix
    {
        get
        {
            Update();
            if (drawnAt != Time.FrameCount + 1)
                Interpolate();
            return ref isInterpolated ? ref drawMatrix : ref worldMatrix;
        }
    }

    public Vector3 DrawPosition => DrawMatrix.Translation;

    public Quaternion DrawRotation => (PoseParent?.DrawRotation ?? Quaternion.Identity) * DrawnLocalRotation;

    private Quaternion DrawnLocalRotation =>
        rotationHistory.IsFresh ? Quaternion.Slerp(rotationHistory.Before, localRotation, Time.StepFraction) : localRotation;

    /// <summary>Makes a move inside a physics step a jump: the object is drawn at its new pose at once.</summary>
    public void SkipInterpolation() => (positionHistory, rotationHistory, drawnAt) = (default, default, 0);

    private void Interpolate()
    {
        drawnAt = Time.FrameCount + 1;
        var parentMatrix = PoseParent?.DrawMatrix ?? Matrix4x4.Identity;
        isInterpolated = positionHistory.IsFresh || rotationHistory.IsFresh || PoseParent is { isInterpolated: true };
        if (!isInterpolated)
            return;
        var position = positionHistory.IsFresh ? Vector3.Lerp(positionHistory.Before, localPosition, Time.StepFraction) : LocalPosition;
        drawMatrix = Compose(position, DrawnLocalRotation) * parentMatrix;
    }

    /// <summary>A value as it was before the latest physics step, when only that step has changed it since.</summary>
    private struct History<T>
    {
        private long step;

        public T Before { get; private set; }

        public readonly bool IsFresh => step != 0 && step == Time.StepCount;

        public void Record(T current)
        {
            if (!Time.IsInStep)
                step = 0;
            else if (step != Time.StepCount)
                (step, Before) = (Time.StepCount, current);
        }
    }
}
