# contact: christine
I have moved to the Heron Group. Somebody has to check the finance director.
* Did you miss me?
- By about 11%. I have been through all 214 companies. None is four cents short. The envelope waits.
I did find that we pay rent on a building to ourselves, late, and then sue.
* Who's winning?
  The lawyers. One has named a boat after the case.
* Settle. I'll shake my own hand.
  Please do it before a witness. I am free at 2:15.
- It is stopped. Your share of the saving is attached. I have not rounded it. It came out like that. # money: 2000
-> END
