using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Tests.Art.World;

public class ThemeTests
{
    private static readonly ThemePalette Winter = ThemePalette.Default with
    {
        Earth = new(0xB9C7D6, 0xEEF3F8),
        Grass = new(0xC9D6E2, 0xF6F9FC),
        Wood = Color.Hex(0xB9A58E),
        DarkWood = Color.Hex(0x5E4B42),
        Barn = Color.Hex(0x2F6B8E),
        Straw = new(0xB8A070, 0xE0D2AA),
    };

    [Fact]
    public void What_stands_in_the_scenes_takes_its_theme_s_colours_and_is_made_once_for_each_theme()
    {
        var summer = Props(ThemePalette.Default);

        Assert.Equal(summer, Props(ThemePalette.Default));
        Assert.Same(Bower.Of(ThemePalette.Default), Bower.Of(ThemePalette.Default));
        Assert.NotSame(Bower.Of(ThemePalette.Default), Bower.Of(Winter));
        Assert.All(summer.Zip(Props(Winter)), pair => Assert.NotEqual(pair.First.Mesh.Colors, pair.Second.Mesh.Colors));
    }

    private static Model[] Props(ThemePalette palette)
    {
        var furniture = StallFurniture.Of(palette);
        return [GroundMarks.HoofPrint(palette), furniture.BigFeeder, furniture.SmallFeeder, furniture.Picture, furniture.Haystack];
    }
}
