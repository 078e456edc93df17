/// <summary>
/// Plays short scenes on floor 0 and checks how a family member answers in sprites, voices and
/// holders. A test enters its own house, fetches somebody, then grabs, holds and releases things;
/// how long a thing is held and where it is let go decide the outcome. Said reads the answers from
/// the sounds that the house has collected: "voices/boy/laugh-2" splits at '/' and '-' into four
/// parts, of which the third, "laugh", is kept.
/// </summary>
public sealed class FamilyTests
{
    public static TheoryData<string> Everybody => [.. Playthrough.Family];

    [Theory]
    [MemberData(nameof(Everybody))]
    public void EachEatsDrinksHoldsAndDressesUp(string who)
    {
        using var house = Playthrough.EnterFloor(0);
        var member = house.Fetch(who);
        var mouth = member.mouth!;

        // Holding food over the mouth only opens it; the release feeds. After 0.4 seconds the food
        // must be gone while the eating sprite still shows, and a second later the mouth must be
        // neutral.
        var food = house.Grab(house.PutItem(13, use: "base/food", more: "Dragable: { color: '#ff0000' }"));
        house.HoldOver(mouth, seconds: 0.2f);
        Assert.Same(mouth.mouthOpenSprite, mouth.mouthSprite.Sprite);
        house.Release(wait: 0.4f);
        Assert.Equal((false, mouth.mouthEatingSprite), (food.IsAlive(), mouth.mouthSprite.Sprite));
        Assert.True(house.Get<ParticleSystem>(mouth).Emission);
        house.Wait(1);
        Assert.Same(mouth.mouthNeutralSprite, mouth.mouthSprite.Sprite);

        // The glass is not let go between the drink and the move to HandRight, so the single
        // release happens there and leaves it in the hand.
        var glass = house.Grab(house.PutItem(13, use: "base/glass", more: "Glass: { endless: true }"));
        house.HoldOver(mouth, seconds: 1.2f);
        house.HoldOver(member.Node.Find("HandRight")!, seconds: 0.2f);
        house.Release();
        Assert.Same(glass, member.RightHand.Item);

        Dragable[] worn = [Wear("hat", "head"), Wear("glasses", "eyes"), Wear("bowtie", "nek")];
        // Moving the member after dressing proves that the things travel along; without the move,
        // one merely lying at the right spot would pass too.
        house.Drag(member, to: house.At(10, -2.4f));
        Assert.All(
            worn, item => Assert.Equal(item.holder!.GetSceneNode().Transform.Position, item.Transform.Position, Near));
        Assert.Equal(member.RightHand.Arm.Position, glass.Transform.Position + glass.holdpoint, Near);
        // Distinct keeps the first of equal entries, so this is the order in which the feelings
        // were first voiced, however often one came again.
        Assert.Equal(["open", "chew", "yum", "gulp", "ahh", "oh"], Said(house, who).Distinct());

        Dragable Wear(string what, string spot) =>
            house.Drag(house.PutItem(13, use: $"base/{what}"), onto: member.Node.Find($"Head/{spot}")!);
    }

    [Theory]
    [InlineData("soap", "face", "laugh")]
    [InlineData("sukos", "face", "pleasure")]
    [InlineData("pompa", "face", "giggle")]
    [InlineData("fenas", "face", "whee")]
    [InlineData("lawnmover", "face", "refuse")]
    [InlineData("tooth", "face", "clean")]
    [InlineData("towel", "body", "laugh")]
    public void WhatIsRubbedOnSomeoneGetsOneAnswer(string id, string where, string feeling)
    {
        using var house = Playthrough.EnterFloor(0);
        var boy = house.Fetch("boy");
        house.Grab(house.PutItem(13, more: $"Dragable: {{ id: {id} }}"));
        house.HoldOver(boy.Node.Find(where)!, seconds: 1.1f);
        // Carried off first, so that the release does not happen over the boy. The three seconds
        // let the answer end before mouth and voice are checked.
        house.Carry(house.At(13, -2.6f));
        house.Release(wait: 3);

        // Without Distinct, the same feeling voiced twice fails.
        Assert.Equal([feeling], Said(house, "boy"));
        Assert.Same(boy.mouth!.mouthNeutralSprite, boy.mouth.mouthSprite.Sprite);
        Assert.False(house.Get<AudioSource>(boy.mouth).IsPlaying);
    }

    [Theory]
    [InlineData("base/item", "HandLeft")]
    [InlineData("base/hat", "Head/head")]
    public void ASecondThingPushesTheFirstToTheFloor(string kind, string place)
    {
        using var house = Playthrough.EnterFloor(0);
        var mum = house.Fetch("mum");
        // Called twice, left to right, so the first thing already has the place when the second
        // arrives.
        Dragable Give() => house.Drag(house.PutItem(13, use: kind), onto: mum.Node.Find(place)!);
        var (first, second) = (Give(), Give());

        Assert.Equal(house.At(0, -2.65f).Y, first.Transform.Position.Y + first.bottom, 0.01);
        Assert.Equal(Vector3.One, first.Transform.WorldScale);
        Assert.Equal((false, true), (first.Transform.IsBelow(mum.Transform), second.Transform.IsBelow(mum.Transform)));
        Assert.Equal(0, house.View.dragCount);
    }

    [Theory]
    [InlineData(0, -1.85f)]
    [InlineData(-2.5f, -3.055f)]
    public void WhatASitterLetsFallEndsOnTheFloorHoweverHighOrLowTheSeat(float seatHeight, float landing)
    {
        using var house = Playthrough.EnterFloor(0);
        var mum = house.Fetch("mum", x: 12.5f);
        house.Drag(mum, onto: house.Put("use: base/seat", 9.6f, seatHeight));
        Dragable Give() => house.Drag(house.PutItem(13), onto: mum.Node.Find("HandRight")!);
        // The second thing drives the first out of the hand, and only the first is measured. A
        // seat 2.5 lower must give a landing just 1.205 lower: -1.85 against -3.055.
        var (first, _) = (Give(), Give());

        Assert.Equal(house.At(0, landing).Y, first.Transform.Position.Y + first.bottom, 0.01);
    }

    [Fact]
    public void LimbsSwingAgainstTheMotionAndComeToRest()
    {
        using var house = Playthrough.EnterFloor(0);
        var dad = house.Fetch("dad", x: 9);
        house.Grab(dad);
        // Sixteen steps to the right, from 9 to 12.75, with the check straight after them, while
        // the leg is still swung back by 45 to 50 degrees.
        for (var x = 9f; x < 13; x += 0.25f)
            house.Carry(house.At(x, -2.6f));
        Assert.InRange(Maths.DeltaAngle(0, dad.Transform.Find("LegLeft")!.Angles.Z), -50.1, -44.9);

        house.Release();
        Assert.Equal(0, dad.currentVel);
    }

    [Fact]
    public void ASleeperSnoresTakesNothingAndWakesWhenLifted()
    {
        using var house = Playthrough.EnterFloor(0);
        var dog = house.Fetch("dog", x: 13);
        var (eyes, bubbles) = (house.Get<EyeCovers>(dog), house.Get<ParticleSystem>(dog.Node.Find("Char Particles")!));
        // An awake dog blinks, so closed eyes alone do not prove sleep; that is why the bubbles
        // and the snore are checked as well once it lies in bed.
        house.Host.StepUntil(() => eyes.isClosed, withinSeconds: 7);
        house.Host.StepUntil(() => !eyes.isClosed, withinSeconds: 0.4f);

        house.Drag(dog, onto: house.Put("use: base/bed", 9.5f, -1));
        house.Wait(7);
        Assert.Equal((true, true, false), (eyes.isClosed, bubbles.Emission, dog.isTakingItems));
        Assert.Equal(["snore"], Said(house, "dog"));

        house.Drag(dog, to: house.At(13, -2.6f));
        Assert.Equal((false, false, true), (eyes.isSleeping, bubbles.Emission, dog.isTakingItems));
        Assert.False(house.Get<AudioSource>(dog.mouth!).IsPlaying);
    }

    [Theory]
    [InlineData("sister", true)]
    [InlineData("baby", false)]
    public void OnlyTheBabyWillNotDrinkFromTheHose(string who, bool drinks)
    {
        using var house = Playthrough.EnterFloor(0);
        var member = house.Fetch(who);
        house.Grab(house.PutItem(13, use: "base/glass", more: "Dragable: { id: slanga }, Glass: { endless: true }"));
        house.HoldOver(member.mouth!, seconds: 0.3f);
        // Only the gulp counts here; other feelings may be voiced in both cases.
        Assert.Equal(drinks, Said(house, who).Contains("gulp"));
    }

    static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.002f;

    /// <summary>The feelings that someone has voiced, without the number of the take.</summary>
    static IEnumerable<string> Said(Playthrough house, string who) =>
        house.Sounds.Where(name => name.StartsWith($"voices/{who}/")).Select(name => name.Split('/', '-')[2]);
}
