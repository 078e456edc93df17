/// <summary>The cereal packet, and others that pour into a bowl.</summary>
public sealed class ConsFlakes : PouringBox;
