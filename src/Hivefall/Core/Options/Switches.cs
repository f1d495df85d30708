namespace Hivefall.Core;

/// <summary>The on and off looks that switches and selectable cards share.</summary>
public static class Switches
{
    public static void ShowSwitch(this Animator animator, bool on) => animator.SetTrigger(on ? "On" : "Default");
}
