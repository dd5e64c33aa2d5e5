# contact: dave
Dear Head of Purchasing. I represent a leading footwear concern
* Hello, Dave.
- HOW
Ok but hear me out. Does the Heron Group have any staff who mostly hop
Herons stand on one leg!! It's ON THE LOGO
* I can't buy from friends. It's a rule.
  So officially, on paper, at a big company, I'm your friend
  Best rejection I've ever had. Can I get it stamped
* The logo's standing on its right leg.
  I've gone outside to look at your building
  Oh come ON
- Never mind. The wellies can wait. How are you fixed for square marbles
-> END
