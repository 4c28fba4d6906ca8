global using Hoofwick.Game;
global using Hoofwick.Game.Assets;
global using Hoofwick.Game.Economy;
