namespace Pelk.Orlimo.Content.Passes;

/// <summary>
/// One rule that the content must keep across its files, checked before the game starts rather than when a player reaches the
/// content. Every class that implements it is found and run by <see cref="ContentPasses"/>; it needs a constructor without
/// arguments.
/// </summary>
public interface IContentPass
{
    /// <summary>Every breach of the rule. A file that cannot be read at all throws, as the strict reader does.</summary>
    IEnumerable<ContentFault> Check(GameContent content);
}
