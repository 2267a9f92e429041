namespace Pelk.Orlimo.Core.Di;

/// <summary>Marks what can be bound in an <see cref="Injector"/>.</summary>
public interface IInjectable;
