Console.WriteLine("Rounds desktop host: work in progress.");
