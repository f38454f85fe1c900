namespace Zarvel.Tools;

/// <summary>A command of dev.sh. Every class that implements this is found by reflection.</summary>
internal interface ITool
{
    string Name { get; }

    /// <summary>Its arguments and what it does, for the list of tools.</summary>
    string Usage { get; }

    /// <returns>The exit code.</returns>
    int Run(string[] arguments);
}
