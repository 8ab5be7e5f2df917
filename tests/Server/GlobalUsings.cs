global using System.Text.Json.Nodes;
global using Lapmoor.Common;
global using Lapmoor.Server.Accounts;
global using Lapmoor.Server.Garage;
global using Lapmoor.Server.Protocol;
global using Lapmoor.Server.Races;
global using Lapmoor.Server.Rivals;
global using Lapmoor.Server.Social;
global using static Lapmoor.Server.Tests.Answers;
