/*
 * Thrown by Injector.Get when no scope in the chain binds the type.
 */
namespace Pelk.Orlimo.Core.Di;

public sealed class InjectorException(string message) : Exception(message);
