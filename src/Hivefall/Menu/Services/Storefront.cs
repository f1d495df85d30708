namespace Hivefall.Menu;

/// <summary>The place of a platform's store. This build has none.</summary>
public sealed class Storefront : Manager<Storefront>
{
    public bool IsAvailable => false;

    public void SetInstance() => Register();

    protected override void OnCreate() { }
}

/// <summary>The place of a platform's purchases. This build has none.</summary>
public sealed class StorefrontManager : Component
{
    public bool IsAvailable => false;
}
