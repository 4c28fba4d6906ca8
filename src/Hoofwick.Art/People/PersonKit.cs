namespace Hoofwick.Art.People;

/// <summary>What a person wears over their clothes, round their neck or on their nose, and what they carry.</summary>
internal sealed class PersonKit(PersonSculpt body, PersonHead head)
{
    public IEnumerable<SkinPart> Parts() => body.Look.Kit == Kit.None && head is null ? [] : [];
}
