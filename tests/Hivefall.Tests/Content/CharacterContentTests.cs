using Hivefall.Content.Templates.Characters;

namespace Hivefall.Tests.Content;

public sealed class CharacterContentTests
{
    // It is a percentage on top of one unit a second, and is easily mistaken for the speed itself.
    [Fact]
    public void Every_character_walks_at_a_playable_speed() => ContentCheck.AssertNone(CharacterData.All
        .Where(character => character.Stats.moveSpeed is < 120 or > 300)
        .Select(character => $"Data/Characters.json: {character.Name}'s moveSpeed must be from 120 to 300."));
}
