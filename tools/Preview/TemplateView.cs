namespace Tovoland.Preview;

/// <summary>One template by itself, a few frames after it has been made.</summary>
static class TemplateView
{
    const int PictureHeight = 900;
    const int SettlingFrames = 5;
    const float Margin = 1.03f;
    const float SmallestView = 2;

    /// <summary>Frames all of the template's sprites.</summary>
    public static Texture Render(TestHost host, string name)
    {
        var root = Place(host, name);
        var sprites = root.GetAllInChildren<SpriteRenderer>().FindAll(sprite => sprite.Sprite is not null);
        if (sprites is [] || Scenes.Find<Canvas>() is not null)
            return Studio.Photograph(PictureHeight);

        var bounds = sprites.Select(sprite => sprite.Bounds).Aggregate((all, next) => all.Union(next));
        Screen.Fit((int)(bounds.Width * Sprite.PixelsPerUnit), (int)(bounds.Height * Sprite.PixelsPerUnit));
        var height = Margin * MathF.Max(bounds.Height, bounds.Width / Screen.Aspect);
        return Photograph(bounds.Center, MathF.Max(SmallestView, height));
    }

    public static Texture Render(TestHost host, string name, Vector2 center, float height)
    {
        Place(host, name);
        return Photograph(center, height);
    }

    /// <summary>A control that brings no canvas is put on one.</summary>
    static Node Place(TestHost host, string name)
    {
        var template = Assets.Require<Template>(name);
        Studio.AddCamera();
        var prototype = template.Prototype;
        var needsCanvas = prototype.GetInChildren<Graphic>(includeInactive: true) is { Canvas: null };
        var root = template.Instantiate(needsCanvas ? new Node().Add<Canvas>().Transform : null);
        host.Step(SettlingFrames);
        return root;
    }

    static Texture Photograph(Vector2 center, float height)
    {
        var camera = Camera.Main!;
        (camera.Transform.Position, camera.Size) = (new(center, 0), height / 2);
        return Studio.Photograph(PictureHeight);
    }
}
