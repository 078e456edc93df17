namespace Tovoland.Testing;

/// <summary>Steps the engine frame by frame, with no window and no sound card.</summary>
public sealed class TestHost;
