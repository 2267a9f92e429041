namespace Pelk.Orlimo.Core.Di;

/// <summary>Marks a field for an <see cref="Injector"/> to fill. In a base class the field must not be private.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
