# contact: josie
Patron of the Warm Start Fund! Free breakfasts for anyone on their first job. You soft thing.
I'm at your gala auction. It's dying. Someone's just bid on the exit.
* Auction me. One shift as a barista.
  Sold to Ms Heron, for the price of a street. She wants to send a latte back.
  Bring sleeves you don't love. # happiness: 7
* Pass the owl round. I'll go first.
  Nobody can look that owl in the eye and give less than you did. We need more owls. # money: -10000 # happiness: 10
- That's breakfast sorted for six years.
A kid came in today with a bag of leaflets and wet feet. Had your exact look.
* Extra toast for that one.
- Way ahead of you.
-> END
