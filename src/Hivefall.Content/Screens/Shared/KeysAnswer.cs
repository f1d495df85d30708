namespace Hivefall.Content.Screens;

/// <summary>
/// Gives a dialog on a canvas of its own the keys: Enter and Escape choose its answer that loses nothing, and nothing
/// behind it hears a key go down.
/// </summary>
sealed class KeysAnswer(Action answer) : Component, ILateStep
{
    // Late, so that every frame step behind the dialog has been kept from the key.
    public void OnLateFrame()
    {
        if (Keyboard.WasPressedOn(this, Key.Enter) || Keyboard.WasPressedOn(this, Key.Escape)) answer();
    }

    protected override void OnEnable() => Keyboard.Hold(this);

    protected override void OnDisable() => Keyboard.LetGo(this);
}
