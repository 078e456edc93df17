/// <summary>
/// Fits the family's common rig to one member: its measures, the mouths of its drawing, and the voice that goes by its
/// item's id. Measures are from the hips, on the right-hand side.
/// </summary>
public sealed class Figure : Component
{
    /// <summary>Wearables are drawn for an eye this far from the nose.</summary>
    const float StandardEye = 0.19f;

    Vector2 eye = new(StandardEye, 1.6f);

    /// <summary>The middle of the closed hand.</summary>
    Vector2 fist;

    /// <summary>The height of a hat's band.</summary>
    float hatHeight;

    /// <summary>The factor on the size of hats.</summary>
    float headSize = 1;
    float throat;

    /// <summary>How high the eyes are above the hips.</summary>
    public float EyeHeight => eye.Y;

    protected override void Awake()
    {
        var faceSize = eye.X / StandardEye;
        FitWear("head", hatHeight, headSize);
        FitWear("eyes", eye.Y, faceSize);
        FitWear("nek", throat, MathF.Min(faceSize, headSize));
        FitHand("HandLeft", side: -1);
        FitHand("HandRight", side: 1);
        Part("face").LocalPosition = Part("Char Particles").LocalPosition = new(0, eye.Y, 0);
        Node.Require<Character>().handActiveZoneOffset = fist with { X = -fist.X } - Part("HandLeft").LocalPosition.XY;

        var mouth = Node.GetInChildren<Mouth>()!;
        GivePictures(mouth);
        GiveVoice(mouth, Node.Require<Dragable>().id);
    }

    static void GiveVoice(Mouth mouth, string who)
    {
        mouth.valgoAc = Say("chew");
        mouth.atsidustaPoValgioAc = [Say("yum-1"), Say("yum-2")];
        mouth.geriaAc = Say("gulp");
        mouth.atsidustaPoGerimoAc = [Say("ahh-1"), Say("ahh-2")];
        mouth.miegaAc = Say("snore");
        mouth.juokiasiAc = Say("laugh");
        mouth.juokiasiFenasAc = Say("whee");
        mouth.nustembaAca = [Say("oh-1"), Say("oh-2")];
        mouth.issiziojaAc = Say("open");
        mouth.isvalomDantisAc = Say("clean");
        mouth.malonumojuokasAc = Say("pleasure");
        mouth.kikenimasAc = Say("giggle");
        mouth.neigimasAc = Say("refuse");
        mouth.nuostabaAc = Say("wonder");
        mouth.juokasidejusibaseinaAc = Say("joy");
        mouth.uostymasAc = Say("sniff");

        AudioClip Say(string feeling) => Assets.Require<AudioClip>($"voices/{who}/{feeling}");
    }

    void GivePictures(Mouth mouth)
    {
        mouth.mouthNeutralSprite = Picture("neutral");
        mouth.mouthEatingSprite = Picture("chew");
        mouth.mouthOpenSprite = Picture("open");
        mouth.mouthSmileSprite = Picture("smile");

        Sprite Picture(string shape) => Node.Drawing!.Part($"mouth-{shape}")!.Sprite;
    }

    Transform Part(string path) => Transform.Find(path)!;

    // The box's scale counts twice: once as the parent's, and once as the factor that it gives to what it takes.
    void FitWear(string spot, float height, float size)
    {
        var box = Part($"Head/{spot}");
        box.LocalPosition = box.LocalPosition with { Y = height };
        box.LocalScale = new(new Vector2(MathF.Sqrt(size)), 1);
    }

    void FitHand(string name, float side)
    {
        var (open, closed) = (Part(name), Part($"{name}_sulenkta"));
        var arm = open.Node.Drawing!.Bounds;
        open.Node.Require<Collider>().Offset = new(side < 0 ? arm.X : arm.XMax, arm.Y + arm.Height / 5);
        closed.Find("arm")!.LocalPosition = new(fist with { X = side * fist.X } - closed.LocalPosition.XY, 0);
    }
}
