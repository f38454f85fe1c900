/*
 * Creates every ITool class in the assembly, so each needs a parameterless constructor, and runs
 * the one named by the first argument with the remaining arguments.
 */
using Zarvel.Tools;

var tools = typeof(ITool)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITool)))
    .Select(type => (ITool)Activator.CreateInstance(type)!)
    .OrderBy(tool => tool.Name)
    .ToList();

if (tools.Find(tool => tool.Name == args.FirstOrDefault()) is { } chosen)
    return chosen.Run(args[1..]);

foreach (var tool in tools)
    Console.WriteLine($"./dev.sh {tool.Name} {tool.Usage}");
// An unknown name also prints the list, but ends with 2.
return args.Length == 0 ? 0 : 2;
