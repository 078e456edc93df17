using Tovoland.Media;

// Publishing has the files that it ships in a data folder listed: it names them in a file, one a line.
if (args is ["contents", var dataFolder, var names, var list])
{
    File.WriteAllText(list, ContentsList.Write(dataFolder, File.ReadAllLines(names)));
    return 0;
}

var faults = 0;
var drawings = DataFolder.Names("Art", ".svg").ToHashSet(StringComparer.Ordinal);

// A drawing whose SVG is gone must not live on in its pressing, which the game would take as it is.
foreach (var gone in DataFolder.Names(".rendered/Art", ".pressed").Where(name => !drawings.Contains(name)).ToList())
    File.Delete(DataFolder.Find($".rendered/Art/{gone}.pressed")!);

Parallel.ForEach(drawings, name =>
{
    try
    {
        Pressing.Update(name, DataFolder.Find($"Art/{name}.svg")!);
    }
    catch (InvalidDataException fault)
    {
        Console.Error.WriteLine($"error: {fault.Message}");
        Interlocked.Increment(ref faults);
    }
});
try
{
    ProgramIcon.Write(DataFolder.Find("Art/screens/logo.svg")!, ProgramIcon.RenderedFolder);
}
catch (InvalidDataException fault)
{
    Console.Error.WriteLine($"error: {fault.Message}");
    faults++;
}
return faults > 0 ? 1 : 0;
