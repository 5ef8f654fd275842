global using System.Numerics;
global using Brawler.Engine;
global using Random = Brawler.Engine.Random;
global using Debug = Brawler.Engine.Debug;
