using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Meta.Offers;

/// <summary>Has no values: the server's remote event configures the offer.</summary>
public sealed class OneTimeOfferConfig : IInjectable;
