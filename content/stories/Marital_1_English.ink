# contact: partner
Hello. This is Sam, from the tram. I think I have your umbrella. Your number is on the handle.
Which means you have mine. I am sorry about the frogs on it.
* The frogs and I are very happy.
  They do that. They will love anyone who takes them out in the rain.
* State your ransom.
  One bag of chips, on the pier, unmarked. Come alone.
- Shall we swap on Friday at seven? It should only take three or four hours.
* Is this a date?
  It is an umbrella handover for which I am getting a haircut. # happiness: 5
* I might forget to bring it.
  Terrible. Then we would have to do Saturday as well. # happiness: 5
- The forecast says dry. I am choosing not to see that as a problem.
-> END
