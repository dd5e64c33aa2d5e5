# contact: dave
Love the manor. Love the deer. Love the man who took my beanie away on a tray
Quick one, how do you get out of the maze
* You went home on Tuesday.
- I set off on Tuesday
It's fine, there are blackberries. And I met your gardener. He came in to trim it in spring
* Keep your left hand on the hedge.
  OK that's taken us to the middle. There's a sundial with a drawer in it??
  Old coins and a note, "Well done, now try getting out". Your hedge, your coins # money: 5000
* Stay there. I am coming in.
  Legend. I can hear you! Warmer. Warmer. No that's a peacock
  Brilliant, now there's three of us. And you brought sandwiches! Best housewarming ever # happiness: 6
- Update, the tray man has come for us. He says there's a gate
-> END
