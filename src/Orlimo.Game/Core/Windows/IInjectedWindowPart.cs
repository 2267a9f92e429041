namespace Pelk.Orlimo.Core.Windows;

/// <summary>A part of a window with work to do once the window manager has injected it, before the window's own turn.</summary>
public interface IInjectedWindowPart
{
    void OnInjected();
}
