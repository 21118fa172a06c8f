System.Console.WriteLine("Rolling Rescue");
