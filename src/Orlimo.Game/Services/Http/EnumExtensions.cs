using System.ComponentModel;
using System.Reflection;

namespace Pelk.Orlimo.Services.Http;

public static class EnumExtensions
{
    /// <summary>The text of the value's <see cref="DescriptionAttribute"/>, or the empty text.</summary>
    public static string ToDescriptionString(this Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? "";
}
