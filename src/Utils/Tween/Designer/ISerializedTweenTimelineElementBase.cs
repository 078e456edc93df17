namespace Quarn.Tween.timelines.serialization.manager;

/// <summary>What a template can place on a designer timeline.</summary>
public interface ISerializedTweenTimelineElementBase
{
    TweenTimelineElement toTimelineElement();

    float duration { get; }

    /// <summary>Does nothing on an element whose duration is not its own to choose.</summary>
    void trySetDuration(float duration);

    object? getTarget();

    /// <summary>Whether its targets are there, so that it can be played.</summary>
    bool isValid { get; }

    Color editorColor { get; }
}

/// <summary>A designer element that moves a property.</summary>
public interface ISerializedTweenTimelineElement : ISerializedTweenTimelineElementBase;

/// <summary>A designer element that acts at one point in time.</summary>
public interface ISerializedTweenTimelineCallback : ISerializedTweenTimelineElementBase;
