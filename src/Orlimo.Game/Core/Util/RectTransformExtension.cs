/*
 * Stretches the rect's object and sets its scale to 1.
 */
namespace Pelk.Orlimo.Core.Util;

public static class RectTransformExtension
{
    public static void StretchToParent(this UiRect rect) => rect.Object.Stretched().Scaled(1);
}
