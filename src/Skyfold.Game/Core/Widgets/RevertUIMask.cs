namespace Skyfold;

/// <summary>An image that is drawn only where its parent mask is not.</summary>
public sealed class RevertUIMask : Image
{
    public override bool InvertsMask => true;
}
