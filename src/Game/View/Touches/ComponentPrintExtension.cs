/// <summary>Lets a component write a plain line to the console.</summary>
public static class ComponentPrintExtension
{
    public static void prints(this Component component, string text) => Terminal.Line(text);
}
