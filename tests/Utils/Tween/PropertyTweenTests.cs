/*
 * Checks which property a designer tweener or a TweenMutatorsU function changes, and which
 * neighbouring values it leaves alone. The first two tests build nodes from Stage, apply a change
 * and let Read turn the result into text by following a dotted path through reflection, so
 * expected values are written in the form Read produces. The last test covers anchored offsets
 * chained in code, without Stage or Read.
 */
using Quarn.Tween.timelines;
using Quarn.Tween.timelines.serialization.manager;

namespace Tovoland.Utils.Tests;

public sealed class PropertyTweenTests : IDisposable
{
    /// <summary>
    /// The root's scale of 2 makes world and local values differ, the target's z of 7 shows whether
    /// that axis was left alone, and the root's size of 100 is what stretched anchors are measured
    /// against. The blank last line ends the text with a line break, so that more keys can be
    /// appended.
    /// </summary>
    const string Stage = """
        scale: [2, 2, 2]
        RectTransform: { SizeDelta: [100, 100] }
        children:
          target:
            position: [0, 0, 7]
            RectTransform: { SizeDelta: [10, 10] }
            Image:
            Shadow:
            CanvasGroup:
            AudioSource:
            Light:
          sprite: { art: kitchen/apple }
          near: { position: [1, 1, 1], scale: [1, 1, 1], RectTransform: { SizeDelta: [10, 20] } }
          far: { position: [3, 5, 9], scale: [3, 5, 9], RectTransform: { SizeDelta: [30, 60] } }

        """;

    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A tweener without _start begins at 0, not at the present value: LocalPositionZ to 4 is at 2
    /// halfway although z was 7. RectTransformAnchorsX to [0, 2] then spans 0 to 1, so the width is
    /// the parent's 100 plus the size delta of 10. LocalRotation2D passes -45, which reads as 315.
    /// </summary>
    [Theory]
    [InlineData("LocalPosition", "[2, 4, 6]", "Transform.LocalPosition=<1, 2, 3>")]
    [InlineData("LocalPositionX", "4", "Transform.LocalPosition=<2, 0, 7>")]
    [InlineData("LocalPositionY", "4", "Transform.LocalPosition=<0, 2, 7>")]
    [InlineData("LocalPositionZ", "4", "Transform.LocalPosition=<0, 0, 2>")]
    [InlineData("LocalScale", "[2, 4, 6]", "Transform.LocalScale=<1, 2, 3>")]
    [InlineData("LocalScaleX", "4", "Transform.LocalScale=<2, 1, 1>")]
    [InlineData("LocalScaleY", "4", "Transform.LocalScale=<1, 2, 1>")]
    [InlineData("LocalScaleZ", "4", "Transform.LocalScale=<1, 1, 2>")]
    [InlineData("LocalRotationX", "90", "Transform.LocalAngles=<45, 0, 0>")]
    [InlineData("LocalRotationY", "90", "Transform.LocalAngles=<0, 45, 0>")]
    [InlineData("LocalRotationZ", "90", "Transform.LocalAngles=<0, 0, 45>")]
    [InlineData("LocalRotation2D", "-90", "Transform.LocalAngles=<0, 0, 315>")]
    [InlineData("AnchoredPosition", "[2, 4]", "RectTransform.AnchoredPosition=<1, 2>")]
    [InlineData("AnchoredPositionX", "4", "RectTransform.AnchoredPosition=<2, 0>")]
    [InlineData("AnchoredPositionY", "4", "RectTransform.AnchoredPosition=<0, 2>")]
    [InlineData("PivotY", "2", "RectTransform.Pivot=<0.5, 1>")]
    [InlineData("RectTransformOffsetMin", "[2, 4]", "RectTransform.OffsetMin=<1, 2>;RectTransform.OffsetMax=<5, 5>")]
    [InlineData("RectTransformOffsetMax", "[2, 4]", "RectTransform.OffsetMax=<1, 2>")]
    [InlineData("RectTransformSize", "[2, 4]", "RectTransform.SizeDelta=<1, 2>")]
    [InlineData("RectTransformSizeX", "4", "RectTransform.SizeDelta=<2, 10>")]
    [InlineData("RectTransformSizeY", "4", "RectTransform.SizeDelta=<10, 2>")]
    [InlineData("RectTransformSimpleAnchors", "[0, 2]", "RectTransform.AnchorMin=<0, 1>;RectTransform.Size=<10, 10>")]
    [InlineData("RectTransformSimpleAnchorsX", "2", "RectTransform.AnchorMin=<1, 0.5>;RectTransform.Size=<10, 10>")]
    [InlineData("RectTransformSimpleAnchorsY", "2", "RectTransform.AnchorMin=<0.5, 1>;RectTransform.Size=<10, 10>")]
    [InlineData("RectTransformAnchorsX", "[0, 2]", "RectTransform.AnchorMin=<0, 0.5>;RectTransform.Size=<110, 10>")]
    [InlineData("RectTransformAnchorsY", "[0, 2]", "RectTransform.AnchorMin=<0.5, 0>;RectTransform.Size=<10, 110>")]
    [InlineData("ImageColor", "[1, 0, 0, 2]", "Image.Color.R=0.5;Image.Color.G=0")]
    [InlineData("GraphicColor", "[1, 0, 0, 2]", "Image.Color.R=0.5;Image.Color.G=0")]
    [InlineData("ImageAlpha", "1", "Image.Color.A=0.5;Image.Color.R=1")]
    [InlineData("ImageFillAmount", "1", "Image.FillAmount=0.5")]
    [InlineData("CanvasGroupAlpha", "1", "CanvasGroup.Alpha=0.5")]
    [InlineData("MaterialColor", "[1, 0, 0, 2]", "Image.Material.Color.R=0.5;Image.Color.R=1")]
    [InlineData("AudioSourceVolume", "1", "AudioSource.Volume=0.5")]
    [InlineData("SpriteRendererColor", "[1, 0, 0, 2]", "SpriteRenderer.Color.R=0.5", "sprite")]
    [InlineData("SpriteRendererSizeY", "0", "SpriteRenderer.Size.Y=0;SpriteRenderer.Stretch.X=1", "sprite")]
    [InlineData("PositionBetweenTargets", "far, _start: near", "Transform.LocalPosition=<2, 3, 5>")]
    [InlineData("PositionBetweenTargetsXY", "far, _start: near", "Transform.LocalPosition=<2, 3, 7>")]
    [InlineData("ScaleBetweenTargets", "far, _start: near", "Transform.LocalScale=<2, 3, 5>")]
    [InlineData("RectSizeBetweenTargets", "far, _start: near", "RectTransform.Size=<20, 40>")]
    public void EachDesignerTweenerMovesItsOwnProperty(string kind, string end, string halfway, string on = "target")
    {
        // The end text is pasted in unquoted, which lets the rows with two targets add their
        // _start after it.
        var stage = host.Build(Stage + $$"""
            DesignerTweenManagerV2:
              _timeline: { _elements: [{ _element: !{{kind}} { _target: {{on}}, _duration: 2, _end: {{end}} } }] }
            """);

        stage.Require<DesignerTweenManagerV2>().timeline.timePassed = 1;

        // The paths to read come from the expected text, so a row can also name a value that must
        // not have changed, such as Image.Color.R=1 for ImageAlpha.
        var paths = halfway.Split(';').Select(expected => expected.Split('=')[0]);
        Assert.Equal(halfway, string.Join(';', paths.Select(path => $"{path}={Read(stage.Find(on)!, path)}")));
    }

    [Fact]
    public void EveryMutatorSetsOrAddsToItsProperty()
    {
        var stage = host.Build(Stage);
        var (target, sprite) = (stage.Find("target")!, stage.Find("sprite")!);
        var (vector, red) = (new Vector3(0, 0, 8), new Color(0.25f, 0, 0, 0));
        // Sets the value and then adds it once more. Because setting comes first, the result is
        // the doubled value whatever earlier checks left on the shared target: 0.25 becomes 0.5. T
        // picks the component the mutator works on.
        void Check<A, T>(TweenMutator<A, T> mutator, A value, string path, string twice, Node? on = null)
            where T : class
        {
            mutator(value, (on ?? target).Require<T>(), relative: false);
            mutator(value, (on ?? target).Require<T>(), relative: true);
            Assert.Equal($"{path}={twice}", $"{path}={Read(on ?? target, path)}");
        }

        // World z goes to 8 and then 16, which reads as local 8 under the root's scale of 2. The
        // localPosition check below skips that scaling and gives 16.
        Check(TweenMutatorsU.position, vector, "Transform.LocalPosition.Z", "8");
        Check(TweenMutatorsU.localPosition, vector, "Transform.LocalPosition.Z", "16");
        Check(TweenMutatorsU.localEulerAngles, vector, "Transform.LocalAngles.Z", "16");
        Check(TweenMutatorsU.rotation, Rotations.FromAngles(new(0, 0, 20)), "Transform.LocalAngles.Z", "40");
        Check(TweenMutatorsU.localScale, vector, "Transform.LocalScale.Z", "16");
        Check(TweenMutatorsU.anchoredPosition, new(1, 2), "RectTransform.AnchoredPosition", "<2, 4>");
        Check(TweenMutatorsU.graphicColor, red, "Image.Color.R", "0.5");
        Check(TweenMutatorsU.graphicColorAlpha, 0.25f, "Image.Color.A", "0.5");
        Check(TweenMutatorsU.canvasGroupAlpha, 0.25f, "CanvasGroup.Alpha", "0.5");
        Check(TweenMutatorsU.imageFillAmount, 0.25f, "Image.FillAmount", "0.5");
        Check(TweenMutatorsU.shadowEffectColor, red, "Shadow.Color.R", "0.5");
        Check(TweenMutatorsU.lightColor, red, "Light.Color.R", "0.5");
        Check(TweenMutatorsU.lightIntensity, 0.25f, "Light.Intensity", "0.5");
        Check(TweenMutatorsU.rendererTint, red, "SpriteRenderer.Material.Color.R", "0.5", sprite);
        Check(TweenMutatorsU.spriteRendererColor, red, "SpriteRenderer.Color.R", "0.5", sprite);

        // Fog belongs to no node, so Unit takes the place of the target.
        TweenMutatorsU.globalFogColor(red, Unit._, relative: false);
        TweenMutatorsU.globalFogDensity(3, Unit._, relative: false);
        Assert.Equal((red, 3), (Fog.Color, Fog.Density));
    }

    [Fact]
    public void AnchoredOffsetsCountFromWhereTheControlStoodAndCanBeChained()
    {
        var control = host.Build("RectTransform: { AnchoredPosition: [10, 0] }").RectTransform;
        // Start and end are fixed here, from 10 to 15, so moving the control to zero before the
        // timeline runs does not shift them.
        var across = control.tweenAnchoredPositionRelative(new(5, 0), Eases.linear, 1);
        // Goes on from the end of across, (15, 0), although nothing has moved yet.
        var up = across.tweenAnchoredPositionRelative(new(0, 2), Eases.linear, 1);
        control.AnchoredPosition = Vector2.Zero;

        TweenTimeline.sequential(across, up).build().setTimePassedToEnd();

        Assert.Equal(new(15, 2), control.AnchoredPosition);
    }

    /// <summary>The text of a value such as "Image.Color.R": a component, then members of members.</summary>
    static string Read(Node node, string path)
    {
        var names = path.Split('.');
        // The first name must be the component's exact type name, since a base type's name does
        // not match; First throws when there is none.
        object value = node.Components.First(component => component.GetType().Name == names[0]);
        // A property is tried before a field, as vectors keep X, Y and Z in fields. A property
        // whose value is null also falls through to the field lookup, which then fails.
        foreach (var name in names[1..])
            value = value.GetType().GetProperty(name)?.GetValue(value)
                ?? value.GetType().GetField(name)!.GetValue(value)!;
        // G4 rounds to four digits, which hides float noise, and the invariant culture keeps
        // decimal points and commas the same on any machine.
        return Invariant($"{value:G4}");
    }
}
