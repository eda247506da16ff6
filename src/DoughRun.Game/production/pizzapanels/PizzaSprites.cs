/*
 * Names the pizza drawings as constants, so that code choosing a picture shares one spelling with
 * the sprite data. Each value must match its sprite's name exactly, since nothing here checks it
 * and a mistyped one still compiles.
 */
namespace DoughRun.Production;

/// <summary>The pictures of the pizzas in data/sprites, one drawing each.</summary>
public static class PizzaSprites
{
    public const string Margherita = "pizza-margherita";
    public const string Pepperoni = "pizza-pepperoni";
    public const string Funghi = "pizza-funghi";
    public const string Hawaiian = "pizza-hawaiian";
    public const string Diavola = "pizza-diavola";
    public const string Capricciosa = "pizza-capricciosa";
    public const string Marinara = "pizza-marinara";
    public const string Tonno = "pizza-tonno";
    public const string Prosciutto = "pizza-prosciutto";
    public const string Vegetariana = "pizza-vegetariana";
    public const string Calzone = "pizza-calzone";
    public const string Cuore = "pizza-cuore";
    public const string Primavera = "pizza-primavera";
}
