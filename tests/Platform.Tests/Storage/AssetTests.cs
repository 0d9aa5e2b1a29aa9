/*
 * Checks how an asset store turns JSON into typed objects, and how it words its complaint when it
 * can't. The small private types below cover the shapes that the parser has to handle: an abstract
 * base, required and defaulted members, enum keys, templates and sounds. Tests provide shared
 * assets to the store in memory, parse a literal text under a made-up file name, and compare the
 * object or the exception's message. The sound tests replace the store's Exist lookup, so they
 * need no sound files.
 */
using Fivefold.Platform.Audio;

namespace Fivefold.Platform.Tests.Storage;

public class AssetTests
{
    private enum Size { Small, Large }

    /// <summary>
    /// Being abstract, it can't be built without "$type" or "$base" to choose a concrete kind. Gem
    /// is the sole kind here, hence "one of Gem" in the expected message.
    /// </summary>
    private abstract class Loot : DataAsset
    {
        public int Amount { get; init; } = 1;
    }

    private sealed class Gem : Loot
    {
        /// <summary>
        /// The required modifier is what makes a gem without "color" an error, while a missing
        /// "amount" falls back to 1.
        /// </summary>
        public required Color Color { get; init; }
    }

    private sealed record Spot(Vector3 At, float Radius = 2f) : ICheckedAsset
    {
        /// <summary>
        /// The parser runs this on what it has read. The failure carries the place and the member's
        /// JSON name, as in "spots[1].radius".
        /// </summary>
        public void Check(AssetChecks checks) => checks.Above(nameof(Radius), Radius, 0f);
    }

    private sealed class Crate
    {
        public Dictionary<Size, List<Loot>> Loot { get; init; } = [];
        public IReadOnlyList<Spot> Spots { get; init; } = [];
        public Template<Component>? Look { get; init; }
        public SoundId Creak { get; init; }
    }

    [Fact]
    public void RecordsAreWrittenInPlaceOrSharedByPath()
    {
        var store = new AssetStore(".");
        var ruby = new Gem { Color = Color.White };
        store.Provide("Gems/Ruby", ruby);
        var look = new Template("Crate", () => new SceneObject());
        store.Templates.Add(look);

        // A string in place of a record is a path to a shared asset, and an object is a new one
        // written in place. The text also has a comment and a trailing comma, both of which must
        // be accepted.
        var crate = store.Parse<Crate>("""
            { // Comments are welcome.
              "loot": { "Large": ["Gems/Ruby", { "$type": "Gem", "color": "#FF0000", "amount": 3 }] },
              "spots": [{ "at": [1, 2, 3] }],
              "look": "Crate",
            }
            """, "crate.json");

        Assert.Same(ruby, crate.Loot[Size.Large][0]);
        Assert.True(crate.Loot[Size.Large][1] is Gem { Amount: 3, Color: { R: 1f, G: 0f } });
        // The radius is left out of the JSON, so the record's default of 2 takes part in this
        // comparison by value.
        Assert.Equal(new Spot(new Vector3(1, 2, 3)), crate.Spots.Single());
        Assert.Same(look, crate.Look?.Untyped);
    }

    [Fact]
    public void ARecordBuiltOnAnotherTakesItsKindAndChangesOnlyWhatItNames()
    {
        var store = new AssetStore(".");
        var ruby = new Gem { Color = Color.Black };
        store.Provide("Gems/Ruby", ruby);

        // The call asks for the abstract Loot without a "$type", so the kind Gem and the colour
        // can only come from the base.
        var pile = store.Parse<Loot>("""{ "$base": "Gems/Ruby", "amount": 9 }""", "pile.json");

        Assert.True(pile is Gem { Amount: 9 } gem && gem.Color == Color.Black);
        // The base keeps its own amount: the new record is a copy with changes, not the shared
        // object altered.
        Assert.Equal(1, ruby.Amount);
    }

    [Theory]
    [InlineData("""{ "spot": [] }""", "spot: unknown member; expected one of loot, spots, look")]
    [InlineData("""{ "spots": [{ "at": [1, 2] }] }""", "spots[0].at: expected a list of 3 numbers")]
    [InlineData("""{ "spots": null }""", "spots: expected a list, found null")]
    [InlineData("""{ "loot": { "Huge": [] } }""", "loot.Huge: expected one of Small, Large, found \"Huge\"")]
    [InlineData("""{ "loot": { "Small": [{}] } }""", "loot.Small[0]: expected \"$type\" to be one of Gem")]
    [InlineData("""{ "loot": { "Small": [{ "$type": "Gem" }] } }""", "loot.Small[0]: expected a member \"color\"")]
    [InlineData("""{ "loot": { "Small": ["Gone"] } }""", "loot.Small[0]: expected the path of a Loot file, found \"Gone\"")]
    [InlineData("""{ "loot": { "Small": ["Gems/Gone"] } }""", "loot.Small[0]: assets/Gems/Gone.json is missing")]
    [InlineData("""{ "spots": [{ "at": [1, 2, 3] }, { "at": [1, 2, 3], "radius": -1 }] }""", "spots[1].radius: expected more than 0, found -1")]
    [InlineData("""{ "creak": "hinge" }""", "creak: there is no sound \"hinge\" in assets/Sounds or assets/Music")]
    [InlineData("""{ "look": "Gone" }""", "look: expected the name of a template")]
    [InlineData("{\n  \"spots\": [ }", "line 2: ")]
    public void ABrokenFileNamesThePlaceAndWhatWasExpected(string json, string message) => Assert.StartsWith(
        $"assets/crate.json, {message}",
        Assert.Throws<AssetException>(() => new AssetStore(".") { Sounds = { Exist = id => id == "creak" } }.Parse<Crate>(json, "crate.json")).Message);

    [Fact]
    public void ARollCallOfSoundsNamesTheFirstMissingAndCountsEachOtherOnce()
    {
        var store = new AssetStore(".") { Sounds = { Exist = id => id == "creak" } };
        store.Sounds.BeginRollCall();
        // During a roll call a missing sound is noted instead of thrown, so all four parses
        // succeed. Of the three misses, "hinge" in file a is named, "door" is the one other, and
        // the second "hinge" adds nothing.
        foreach (var (sound, file) in new[] { ("hinge", "a"), ("creak", "b"), ("door", "c"), ("hinge", "d") })
            store.Parse<Crate>($$"""{ "creak": "{{sound}}" }""", $"{file}.json");

        Assert.Equal(
            "assets/a.json, creak: there is no sound \"hinge\" in assets/Sounds or assets/Music, nor one other that the files name, \"door\": put the game's own sound files back",
            Assert.Throws<AssetException>(store.Sounds.EndRollCall).Message);
        // The first end closed the roll call and forgot its misses, so this one passes. After it,
        // a missing sound fails at once again.
        store.Sounds.EndRollCall();
        Assert.Throws<AssetException>(() => store.Parse<Crate>("""{ "creak": "door" }""", "e.json"));
    }

    [Theory]
    [InlineData("\"radius\": \"{0}\"", "assets/crate.json, spots[0].radius: expected a number, found \"999", "… (1048518 more characters)")]
    [InlineData("\"{0}\": 1", "assets/crate.json, spots[0].999", "more characters): unknown member; expected one of at, radius")]
    public void AValueOrNameThatFillsAFileIsQuotedOnlyInPart(string member, string start, string end)
    {
        // Fills the member's value or its name with 1 << 20, that is 1,048,576, nines. The message
        // says that 1,048,518 characters are left out, which keeps the whole line under 300.
        var json = $$"""{ "spots": [{ "at": [1, 2, 3], {{string.Format(member, new string('9', 1 << 20))}} }] }""";

        var message = Assert.Throws<AssetException>(() => new AssetStore(".").Parse<Crate>(json, "crate.json")).Message;

        Assert.StartsWith(start, message);
        Assert.EndsWith(end, message);
        Assert.True(message.Length < 300, $"the line holds {message.Length} characters");
    }
}
