/*
 * Pins down the JSON form that GameJson reads and writes, using a private Record with one member
 * of each awkward kind. Most tests read a literal and compare what is written back, so a change in
 * member order, enum form or link form fails here. The rest cover damaged input and how links
 * compare and get their ids.
 */
using System.Text.Json;

namespace Hoofwick.Tests.Game;

public sealed class GameJsonTests
{
    [Fact]
    public void ARecordComesBackWithItsStateAndNothingElse()
    {
        const string Json = """
            {"day":2,"link":{"aid":"x"},"note":null,"frozen":[7],"amounts":{"Friday":1,"Monday":2},"byLink":{"00000000-0000-0000-0000-000000000001":3}}
            """;
        var record = GameJson.Read<Record>(Json)!;

        // Comparing the whole text also proves that frozen was replaced and not added to, since
        // [1, 7] would show, that an explicit null overwrites the note's default, and that
        // Computed is left out.
        Assert.Equal(Json, GameJson.Write(record));
        Assert.Equal(2, record.amounts.GetValue(DayOfWeek.Monday));
    }

    [Fact]
    public void NullsAndUnknownMembersLeaveTheDefaults() => Assert.Equal(
        GameJson.Write(new Record()),
        GameJson.Write(GameJson.Read<Record>("""{"link":null,"frozen":null,"amounts":null,"newer":1}""")));

    [Theory]
    [InlineData("""{"day":"Someday"}""")]
    [InlineData("""{"day":1.5}""")]
    [InlineData("""{"link":7}""")]
    [InlineData("""{"amounts":[]}""")]
    public void DamageIsAlwaysAJsonException(string json) => Assert.ThrowsAny<JsonException>(() => GameJson.Read<Record>(json));

    [Fact]
    public void TheSaveFilesDictionaryKeepsItsForm()
    {
        const string Json = """{"keys":["0"],"values":["x"]}""";
        Assert.Equal(Json, GameJson.Write(GameJson.Read<SerializedDictionary>(Json)));
    }

    [Fact]
    public void LinksCompareByIdAndAnUnsetOneEqualsNullFromTheLeft()
    {
        // A link can be read from an object with an id or from a bare string with a name; both
        // forms are used here.
        var unset = GameJson.Read<Link<TagAsset>>("""{"aid":""}""");
        var named = GameJson.Read<Link<TagAsset>>("\"Stalls.First\"")!;

        // The operator is not symmetric: an unset link equals null only when the link is the left
        // operand, so swapping the operands changes the answer.
        Assert.True(unset == null);
        Assert.False(null == unset);
        Assert.True(named == named.Upcast<Asset>());
        Assert.Equal("Stalls.First", named.Upcast<Asset>()!.ToString());
        Assert.Null(named.Upcast<SceneHandle>());
    }

    /// <summary>
    /// Links are compared by id, so a different result for the same name would break the match with
    /// ids stored earlier.
    /// </summary>
    [Fact]
    public void TheIdOfANameNeverChanges() =>
        Assert.Equal("befeefef-6a50-d67a-8bcc-5654eb50f2a7", AssetIdentifier.FromName("Stalls.First").aid);

    private sealed class Record
    {
        public DayOfWeek day = DayOfWeek.Monday;
        public Link<TagAsset> link = new();
        public string? note = "default";
        public readonly List<int> frozen = [1];
        public SimpleSerializableDictionary<DayOfWeek, int> amounts = [];
        public Dictionary<Link<TagAsset>, int> byLink = [];

        public List<int> Computed => [.. frozen];
    }
}
