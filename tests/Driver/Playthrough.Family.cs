// The family, and plain items to give them.
public sealed partial class Playthrough
{
    /// <summary>The middle of the floor in front of the lift, where no furniture stands.</summary>
    public const float Landing = 11;

    public static readonly string[] Family =
        ["mum", "dad", "boy", "sister", "grandma", "grandpa", "baby", "cat", "dog", "parrot"];

    public CharacterSelect Table => View.CharsTable.Require<CharacterSelect>();

    public Character Member(string who) => Get<Character>($"Character {who}");

    /// <summary>Stands a family member on this floor, by way of the characters table if they are on another.</summary>
    public Character Fetch(string who, float x = Landing)
    {
        var member = Member(who);
        var isAway = View.getFloorUnderPoint(member.Transform.Position) != View.currentFloor
            || member.thisDragable.holder is CharacterSelect;
        if (isAway)
            ToggleTable();
        Grab(member);
        Carry(At(x, -1.8f));
        if (isAway)
            Table.Close();
        Carry(At(x, -2.6f), seconds: 0.5f);
        Release();
        return member;
    }

    public void ToggleTable()
    {
        Tap("chars_button");
        Wait(0.6f);
    }

    /// <summary>Stands a plain item on the current floor; more of its node can be written in.</summary>
    public Dragable PutItem(float x, float y = -2.6f, string use = "base/item", string more = "") =>
        Put($"{{ use: {use}, art: kitchen/{(use == "base/glass" ? "glass" : "apple")}, {more} }}", x, y)
            .Require<Dragable>();

    public Vector2 OnScreen(Dragable item) =>
        Camera.WorldToScreen(new(item.Node.Require<Collider>().Bounds.Center, 0));
}
