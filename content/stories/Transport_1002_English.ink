# contact: alexi
Mechanic here. Alexi. Your flying car came.
Horse with wings. Read about those. Thought it was made up.
* Where is it?
- Garage roof. Got startled by the vacuum cleaner.
Rang the road people about a licence. They say it's a plane. Air people say it's a car.
* So who do I pay tax to?
  Nobody. Both sent a refund to be rid of me. # money: 3000
* So what rules do I follow?
  Rang the bird people. Give way to geese. South in October is optional. # happiness: 6
- Still indicate. Nobody up there to see. Manners.
Going up with a can of petrol. Slowly. Flat hand.
-> END
