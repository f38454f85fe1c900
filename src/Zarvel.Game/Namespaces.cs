// The game's layers, lowest first. Every file sees all of them through the project's global usings.

// Settings and paths.
namespace Zarvel.Base { }

// Start-up and base services.
namespace Zarvel.FirmWare { }

// Tickers, pools, UI and presentation.
namespace Zarvel.Framework { }

// The game's systems.
namespace Zarvel.Game { }

// Rows of the data tables.
namespace Zarvel.Game.Tables { }
