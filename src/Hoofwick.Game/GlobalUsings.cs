global using Hoofwick.Game.Assets;
global using Hoofwick.Game.Economy;
