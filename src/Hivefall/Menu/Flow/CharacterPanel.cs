/*
 * Shows a character with its lock and passes its selection to the main menu. The toggle drives it:
 * SelectThisCharacter plays the switch animation, then opens or closes the character's info.
 */
namespace Hivefall.Menu;

/// <summary>A character's card.</summary>
public sealed class CharacterPanel : CollectionChild
{
    public required Text characterName { get; init; }
    public required Toggle toggle { get; init; }
    public required Animator ani { get; init; }
    public required Image characterImage { get; init; }
    public required Sprite basicWeaponImage { get; init; }
    public required Image lockImage { get; init; }
    public required AdsButton adsButton { get; init; }

    public override void CheckUnlock(bool unlock)
    {
        base.CheckUnlock(unlock);
        lockImage.Owner.IsActive = !unlock;
    }

    public override Sprite? GetSprite() => characterImage.Sprite;

    public void InitCharacterPanel(string characterName) => this.characterName.Value = characterName;

    /// <summary>
    /// Handles both directions of the toggle, so it must run after IsOn has changed.
    /// </summary>
    public void SelectThisCharacter()
    {
        ani.ShowSwitch(toggle.IsOn);
        if (toggle.IsOn) MainMenu.instance.CharacterInfoON(id);
        else MainMenu.instance.CharacterInfoOFF();
    }

    protected override void OnCreate() => adsButton.Owner.IsActive = false;
}
