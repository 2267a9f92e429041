namespace Pelk.Rendering;

/// <summary>The steps of a packed drawing: each one canvas or path call, as the parser makes it.</summary>
internal enum DrawingOp : byte
{
    End,
    Save,
    Restore,
    Concat,
    SaveLayer,
    ClipPath,
    DrawPath,
    DrawCircle,
    DrawOval,
    DrawRoundRect,
    DrawRect,

    // Path steps.
    MoveTo,
    LineTo,
    ArcTo,
    QuadTo,
    CubicTo,
    Close,
    AddRect,
    AddRoundRect,
    AddOval,
    AddCircle,
    AddPoly,

    // Shaders.
    NoShader,
    LinearGradient,
    RadialGradient,
}
