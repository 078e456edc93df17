// Components that only say what a node is.

/// <summary>Marks a sponge. The stains it is rubbed over do the wiping.</summary>
public sealed class Sponge : Script;

/// <summary>Marks a watering can (laistytuvas).</summary>
public sealed class Laistytuvas : Script;

/// <summary>Marks a fan. Its clip does the turning.</summary>
public sealed class Fan : Script;

/// <summary>Marks a car.</summary>
public sealed class Cars : Script;

/// <summary>Marks an instrument that is played in the hand.</summary>
public sealed class MusicInstrumentInHand : Script;

/// <summary>Marks a spray that does not spray.</summary>
public sealed class Spray1 : Script;

/// <summary>Marks a toilet that does not flush.</summary>
public sealed class Toilet1 : Script;

/// <summary>Marks a television that does not switch.</summary>
public sealed class Tv1 : Script;

/// <summary>Marks a node that only serves the laying out of a room.</summary>
public sealed class DrawTemplateGizmo : Script;
