namespace Pelk.Orlimo.Meta.Gatcha;

public enum GatchaStateType
{
    /// <summary>The player opens a group of three crates.</summary>
    Default = 0,

    /// <summary>The group is spent: more keys for an ad, or the way out.</summary>
    Placement = 1,
}

public interface IGatchaState
{
    bool isSkinReceived { get; set; }

    void Initialize(GatchaWindow window);

    void SetState(bool isOn);
}
