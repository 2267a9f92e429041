namespace Pelk.Orlimo.Screens.Progress;

public enum ProgressResultType
{
    DISABLED,
    DONE,
    ACTIVE,
}

/// <summary>Shows whether a step of the way lies ahead, is done or is being played.</summary>
public abstract class ResultVisualChangerBase : Component
{
    public abstract void ChangeVisualByResult(ProgressResultType resultType);
}
