namespace Pelk.Orlimo.Core.Util;

/// <summary>An event channel that the content shares between objects of different scenes and templates.</summary>
public sealed class FlyEvent : EventWrapper;
