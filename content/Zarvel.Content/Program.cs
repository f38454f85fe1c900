/*
 * Builds the content folder into a package, and exits with 2 for wrong arguments, 1 for any
 * problem and 0 for none.
 */
using Zarvel.Content;

if (args is not [var sourceFolder, var packageFolder])
{
    Console.Error.WriteLine("Usage: Zarvel.Content <content folder> <package folder>");
    return 2;
}

var build = new ContentBuild(Path.GetFullPath(sourceFolder), GameConstants.Of("Texts"));
var problems = build.Run(ContentBuild.FindModules(), Path.GetFullPath(packageFolder));
// Line breaks become spaces, so that a problem takes one line.
foreach (var problem in problems.Distinct())
    Console.Error.WriteLine(problem.ToString().ReplaceLineEndings(" "));
return problems.Count == 0 ? 0 : 1;
