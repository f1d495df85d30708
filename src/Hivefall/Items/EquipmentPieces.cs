namespace Hivefall.Items;

/// <summary>The element of every list of equipment: a worn piece or a weapon.</summary>
public abstract class EquipmentChild : Equipment;

public sealed class Helmet : EquipmentChild;

public sealed class Armor : EquipmentChild;

public sealed class Gloves : EquipmentChild;

public sealed class Boots : EquipmentChild;

public sealed class Accessory : EquipmentChild;
