namespace Pelk.Orlimo.Core.Windows;

/// <summary>The layers of windows, each drawn over the ones before it.</summary>
public enum WindowStage
{
    BackgroundStage = 0,
    MainStage = 1,

    /// <summary>For headers and overlays, which never take the focus.</summary>
    AdditionalStage = 2,
    ForegroundStage = 3,
    PoolStage = 4,
}

public enum WindowState
{
    Opening = 0,
    Opened = 1,
    Closing = 2,
    Closed = 3,
}
