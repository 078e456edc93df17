/*
 * Renders one folder of recipes into another, and exits with 2 for wrong arguments, 1 for mistakes
 * in recipes, otherwise 0.
 */
using Tovoland.Synth;

if (args is not [var recipes, var output])
{
    Console.Error.WriteLine("usage: Synth RECIPE-FOLDER OUTPUT-FOLDER");
    return 2;
}

var library = new Library(recipes, output);
var rendered = library.Update();
foreach (var error in library.Errors)
    Console.Error.WriteLine(error);
Console.WriteLine($"Rendered {rendered} sounds.");
return library.Errors.Any() ? 1 : 0;
