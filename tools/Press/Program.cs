using Tovoland.Media;

var faults = 0;
Parallel.ForEach(DataFolder.Names("Art", ".svg"), name =>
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
