/*
 * Gives the tGlobal rows a container type of their own.
 */
namespace Zarvel.Game;

public sealed class tGlobalSc : ScTable<tGlobal>;
