namespace Pelk.Orlimo.Core.App;

internal static class SingleInstance
{
    /// <summary>Makes the component the instance; a second one complains and destroys its object.</summary>
    public static bool TryRegister<T>(RunLocal<T?> instance, T component, string complaint) where T : Component
    {
        if (instance.Value.Exists())
        {
            Log.Error(complaint);
            component.Object.Destroy();
            return false;
        }

        instance.Value = component;
        return true;
    }
}
