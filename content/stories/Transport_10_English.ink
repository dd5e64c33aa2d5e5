# contact: ray
Good morning from the front of the limousine. Captain Ray, your driver. I would shout, but it is too far.
I tried an armchair, but nobody got on. This is the nearest thing to a tram that will go in a garage.
The front of this vehicle has now arrived. Your part is expected shortly.
* Captain, why have we stopped?
- Ah. Force of habit. It is a tram stop, and I have opened the doors. You have been joined by six people.
* Ask them where they are going.
  Hospital, school, and a lady with a cello. With pleasure. Hold tight, please!
  She is offering to play. This never happened on the 08:15. # happiness: 7
* Well, collect the fares.
  First class, I told them. They paid gladly. One has found the fridge. # money: 600
- We shall now turn left. Please allow ten minutes.
-> END
