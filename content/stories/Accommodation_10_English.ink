# contact: agent
The penthouse! Sixty floors up, and the lift opens straight into your sitting room.
You will meet so many people who wanted fifty-nine.
* Where is the view? It is all white.
- That is a cloud. Yours exclusively until about eleven.
One small thing. The terrace has a sitting tenant. Sitting on three eggs, in fact. She is a falcon.
* She was here first. It is her terrace.
  How gracious. The bird society pays a nesting grant, so she is the rare neighbour who chips in.
* Could we share? I only need a deckchair.
  Tuesdays and Thursdays, no sudden movements. You will have the best seat for the flying lessons.
- She does stare. Think of it as a concierge.
-> END
