namespace Pelk.Orlimo.Gameplay.Cheats;

// These cheats are switched off by design: none of them changes anything, so the debug panel has no button for them.
public sealed class CheatAllSkins : Component
{
    public void UnlockAllSkins() { }
}

public sealed class CheatInfiniteInventory : Component
{
    public void SetInfiniteItems() { }
}

public sealed class CheatNextLevel : Component
{
    public void NextLevel() { }
}

public sealed class CheatNextSubLevel : Component
{
    public void NextSubLevel() { }
}

public sealed class CheatPreviousLevel : Component
{
    public void PreviousLevel() { }
}

public sealed class CheatPreviousSubLevel : Component
{
    public void PreviousSubLevel() { }
}

public sealed class CheatSetLevel : Component
{
    public void SetLevel() { }
}

public sealed class CheatAbTest : Component;

public sealed class CheatCurrentSceneName : Component;

public sealed class CheatSelectAbTest : Component;

public sealed class CheatUserId : Component;

public sealed class TestCompression : Component;
