namespace Hivefall.Content.Templates.Characters;

/// <summary>Marks an object whose children are alternative effects, of which one is played at a time.</summary>
sealed class EffectChoice : Component;
