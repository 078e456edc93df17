namespace Quarn.core.reactive;

/// <summary>
/// Names the kind of stage that a delivery comes from. The runtime compiles the delivery once for each kind and
/// profiles each copy on its own, so that where one kind of stage always meets the same kind of handler, the handler
/// is called directly and its code is laid into the delivery.
/// </summary>
interface IStageKind;

static class StageKind
{
    /// <summary>Any observable, through its own <c>SubmitWhenNotIterating</c>.</summary>
    public readonly struct Any : IStageKind;

    /// <summary>A reactive reference that was set.</summary>
    public readonly struct Ref : IStageKind;

    /// <summary>A mapped value.</summary>
    public readonly struct Map : IStageKind;

    /// <summary>A zipped value.</summary>
    public readonly struct Zip : IStageKind;
}
