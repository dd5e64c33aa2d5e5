# contact: josie
So the old café was throwing Gerald out. For a machine with a TOUCHSCREEN.
I resigned, he resigned, and we hear you've bought a cart.
* You're both hired.
- Good, because I've already bolted him on. # show image: Story/Photos/GeraldsCart
Where are we parking, boss?
* The docks, at dawn.
  Ninety dockers, ninety doubles. The owl is too heavy to lift. # money: 700
* Top of the hill, for the view.
  Lovely view. Also we now know about the brake.
  Sold three coffees on the way down. Gerald has never felt so alive. # happiness: 6
- Partners, then. You, me and forty kilos of opinion.
-> END
