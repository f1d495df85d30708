namespace Hivefall.SealCheck.Code;

/// <summary>
/// What a slice's signature must bind. The main executable binds the Info.plist and the resource seal as well, under
/// the bundle's identifier; other code binds only its requirements.
/// </summary>
public sealed record Expected(string? Identifier, byte[]? InfoPlist, byte[]? CodeResources)
{
    public static Expected Nested { get; } = new(null, null, null);

    public bool IsMain => Identifier is not null;
    public int SpecialSlots => IsMain ? 3 : 2;
}
