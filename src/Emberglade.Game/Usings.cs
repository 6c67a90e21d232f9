global using Emberglade.Game.Foundation.Core;
global using Emberglade.Game.Foundation.Events;
global using Emberglade.Game.Foundation.Utilities;
global using Emberglade.Game.Foundation.Sound;
global using Emberglade.Game.Foundation.Data;
global using Emberglade.Game.Foundation.Analytics;
