Console.WriteLine("Hoofwick");
