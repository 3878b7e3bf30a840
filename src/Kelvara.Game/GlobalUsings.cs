global using System.Numerics;
global using Kelvara.Engine;
global using Kelvara.Platform;
global using Routine = System.Collections.Generic.IEnumerable<Kelvara.Engine.Wait>;
global using Terms = Kelvara.Game.ScriptLocalization;
global using static Kelvara.Game.Kit;
