namespace Pelk.Platform.Scenes;

/// <summary>Lets an object that moves in fixed steps be drawn between them.</summary>
public interface IPoseSmoother
{
    /// <summary>The local-to-world matrix to draw with; false to draw the object where it is.</summary>
    bool TryGetDrawnMatrix(out Matrix3x2 matrix);
}
