namespace Pelk.Orlimo.Content.Kit;

/// <summary>
/// Writes a text that needs the run (its language, its device) into a label as the label enters its scene, since a template
/// builds the label before it belongs to any run.
/// </summary>
internal sealed class RunText : Component
{
    public required Label Label { get; init; }

    public required Func<Engine, string> Text { get; init; }

    protected override void OnCreate() => Label.Text = Text(Engine);
}
