namespace Quarn.core.async;

/// <summary>Hosts routines on a node that has no script for them.</summary>
public sealed class ASyncHelperBehaviourEmpty : Script;
