# contact: leslie
TYCOON MAKES MOVIE, FRIEND DEMANDS SCOOP. I'm on your set. What's it about?
* The goose who sat on the tram plans.
- And the script's by that man who's been in your café since it opened? He FINISHED?
Trouble, by the way. Your star won't leave her trailer and she's bitten the director.
* Give her whatever she wants.
  A pond, top billing and peas. One take. I've never seen such sitting. # money: -10000 # happiness: 8
* Put Dave in the goose suit.
  He already had one. Don't ask. He's cheap and, I hate this, magnificent. # money: 15000
- I've written the review in advance: HONK IF YOU WEPT.
-> END
