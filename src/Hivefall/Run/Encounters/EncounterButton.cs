/*
 * Dresses one button and adds its action to the listeners already there, which is why
 * EncounterManager strips them before an encounter arms its buttons.
 */
namespace Hivefall.Run;

/// <summary>One button of the encounter screen.</summary>
public sealed class EncounterButton : Component
{
    public required Image buttonBG { get; init; }
    public required Button button { get; init; }
    public required Text buttonText { get; init; }

    public void InitEncounterButton(Color bg, string buttonText, Action buttonAction)
    {
        buttonBG.Color = bg;
        this.buttonText.Value = buttonText;
        button.AddListener(buttonAction);
    }
}
